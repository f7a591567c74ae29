/*
 * Keeps requested loads in the order they began, and each SwitchIfAllowed call activates at most
 * one, the first whose gate is open. A switch runs Close and then Open, so persistent roots carry
 * over; Open called directly adds a scene without closing any.
 */
namespace Bellwick.Engine;

/// <summary>Replaces the active scene when a load's gate opens.</summary>
sealed class SceneLoader
{
    const float ProgressAtGate = 0.9f;

    readonly List<SceneLoad> loads = [];

    public string ActiveName { get; private set; } = "";

    public event Action<string>? Loaded;
    public event Action<string>? Unloaded;

    public SceneLoad Begin(string name, bool allowActivation)
    {
        // With an unknown name the load is returned but not queued, so its Progress stays 0.
        var load = new SceneLoad(name) { AllowActivation = allowActivation };
        if (GameEngine.Current.Game.Scenes.ContainsKey(name))
            loads.Add(load);
        else
            Log.Error($"There is no scene named {name}.");
        return load;
    }

    public bool SwitchIfAllowed()
    {
        foreach (var load in loads)
        {
            load.Progress = ProgressAtGate;
            if (!load.AllowActivation)
                continue;

            // Changing the list inside the foreach works only because the method returns before
            // the next iteration.
            loads.Remove(load);
            Close();
            Open(load.Name);
            // Set last, so Loaded handlers still see 0.9 and IsDone false.
            load.Progress = 1;
            return true;
        }

        return false;
    }

    public void Open(string name)
    {
        var engine = GameEngine.Current;
        // Set before the roots are added, so their callbacks read the new name.
        ActiveName = name;
        Guard.Run(() =>
        {
            // Built whole before any of it wakes, as its objects refer to one another.
            foreach (var root in engine.Game.Scenes[name]().ToList())
                Scenes.Add(root);
        });
        Guard.Run(() => Loaded?.Invoke(name));
    }

    void Close()
    {
        var engine = GameEngine.Current;
        foreach (var root in engine.Stage.Roots.Where(root => !root.IsPersistent).ToList())
            root.Destroy();
        engine.Stage.RemoveDestroyed();
        engine.Textures.SceneClosed();
        engine.Renderer.SceneClosed();
        engine.Platform.ReleaseMemory();
        // ActiveName is still the closing scene's here, since Open runs later.
        Guard.Run(() => Unloaded?.Invoke(ActiveName));
    }
}
