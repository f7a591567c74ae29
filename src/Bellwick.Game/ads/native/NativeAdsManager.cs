namespace Bellwick.Game;

/// <summary>A gate that holds back the first requests of the native views until it is opened.</summary>
public sealed class NativeAdsManager : Component
{
    readonly Queue<Action> actionRequestSuccess = new();

    public static NativeAdsManager? Instance => m_Instance ??= Scenes.Find<NativeAdsManager>();

    public static string ID_NATIVE => Statics.Get<Settings>().Ads.NativeUnit;

    /// <summary>The gate is open.</summary>
    public bool nativeAdsLoaded { get; private set; }

    static NativeAdsManager? m_Instance
    {
        get => Statics.Find<NativeAdsManager>();
        set => Statics.Set(value);
    }

    /// <summary>Runs the action now, or when the gate opens.</summary>
    public void InitNativeAds(Action action)
    {
        if (nativeAdsLoaded)
            action();
        else
            actionRequestSuccess.Enqueue(action);
    }

    /// <summary>Opens the gate.</summary>
    public void OnInitAdmobDone()
    {
        nativeAdsLoaded = true;
        ShowNative();
    }

    void ShowNative()
    {
        while (actionRequestSuccess.TryDequeue(out var action))
            action();
    }
}
