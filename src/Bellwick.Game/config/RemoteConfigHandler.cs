namespace Bellwick.Game;

/// <summary>Takes the launch's snapshot of the remote pack ids. The trend pack is not among them, so it never changes.</summary>
public sealed class RemoteConfigHandler : Component
{
    static readonly string[] ReadOrder =
    [
        FirebaseConfig.LEVEL_STORY_CONFIG, FirebaseConfig.LEVEL_NORMAL_CONFIG, FirebaseConfig.LEVEL_CLEAN_CONFIG,
        FirebaseConfig.LEVEL_COLOR_CONFIG, FirebaseConfig.LEVEL_ANIMAL_CONFIG,
    ];

    /// <summary>The handler of the first scene. It is still asked after that scene has gone.</summary>
    public static RemoteConfigHandler? Instance => Statics.Of<Latest>().Handler;

    public Dictionary<string, string> RemoteConfigs { get; } = [];

    /// <summary>True once the snapshot is taken, or start-up has given up.</summary>
    public bool IsActive { get; set; }

    static IRemoteConfigService Service => Statics.Get<IRemoteConfigService>();

    public void GetDataAndActive() => FetchAfresh().Forget();

    public async Task FetchComplete()
    {
        OrderedDictionary<string, string> read = [];
        try
        {
            await Service.ActivateAsync();
            foreach (var key in ReadOrder)
                read[key] = Service.GetValue(key);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }

        foreach (var (key, value) in read)
            Log.Info(key + " => " + value);

        foreach (var (key, value) in read.OrderBy(entry => entry.Key != FirebaseConfig.LEVEL_NORMAL_CONFIG))
        {
            if (!RemoteConfigs.TryAdd(key, value))
                Log.Warning($"The snapshot already holds {key}, and keeps its value.");
        }

        IsActive = true;
    }

    public string GetStringConfig(string key, string defaultValue)
    {
        if (RemoteConfigs.TryGetValue(key, out var value))
            return value;

        Log.Warning("Key " + key + " not found in remote configs, returning default value: " + defaultValue);
        return defaultValue;
    }

    protected override void OnCreate() => Statics.Of<Latest>().Handler = this;

    async Task FetchAfresh()
    {
        try
        {
            await Service.FetchAsync(TimeSpan.Zero);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }

        await FetchComplete();
    }

    sealed class Latest
    {
        public RemoteConfigHandler? Handler { get; set; }
    }
}
