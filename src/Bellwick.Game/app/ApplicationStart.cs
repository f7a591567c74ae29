namespace Bellwick.Game;

/// <summary>What must be in place before the first scene loads.</summary>
public static class ApplicationStart
{
    public static void OnStartBeforeSceneLoad()
    {
        RegisterSceneEvent();
        RegisterServices();
    }

    public static T RegisterService<T>() where T : class, IService, new()
    {
        var service = SingletonClass<T>.Instance;
        service.Init();
        return service;
    }

    /// <summary>Puts a new component on an object of its own that survives scene loads.</summary>
    public static T RegisterMonoService<T>() where T : Component, new() => Scenes.AddPersistent(typeof(T).FullName!, new T());

    public static T RegisterPrefabService<T>(string path) where T : Component => Resources.Instantiate<T>(path);

    static void RegisterSceneEvent()
    {
        ServiceFactory.Instance.RegisterSingleton<MessageRouter>();
        Scenes.Unloaded += _ =>
        {
            ServiceFactory.Instance.Resolve<MessageRouter>()?.Reset();
            ServiceFactory.Instance.Reset();
        };
    }

    static void RegisterServices()
    {
        if (!UseProfile.IsFirstTimeInstall)
            RemoteConfigController.ReloadFirebaseKeys();
        RegisterService<GameServices>();
    }
}
