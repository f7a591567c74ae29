namespace Bellwick.Game;

/// <summary>One of the six kinds of level pack, with everything that differs between them.</summary>
sealed record PackKind(string Name, PlayMode Mode, string RemoteKey, string DefaultId, Func<string> Read, Action<string> Write)
{
    /// <summary>In the order in which packs are loaded, logged, pinned and merged.</summary>
    public static readonly IReadOnlyList<PackKind> All =
    [
        new("normal", PlayMode.NormalNew, FirebaseConfig.LEVEL_NORMAL_CONFIG, LevelConfigUtilities.DefaultNormalConfig,
            () => UseProfile.CurrentNormalConfig, id => UseProfile.CurrentNormalConfig = id),
        new("story", PlayMode.Normal, FirebaseConfig.LEVEL_STORY_CONFIG, LevelConfigUtilities.DefaultStoryConfig,
            () => UseProfile.CurrentStoryConfig, id => UseProfile.CurrentStoryConfig = id),
        new("clean", PlayMode.Clean, FirebaseConfig.LEVEL_CLEAN_CONFIG, LevelConfigUtilities.DefaultCleanConfig,
            () => UseProfile.CurrentCleanConfig, id => UseProfile.CurrentCleanConfig = id),
        new("color", PlayMode.Color, FirebaseConfig.LEVEL_COLOR_CONFIG, LevelConfigUtilities.DefaultColorConfig,
            () => UseProfile.CurrentColorConfig, id => UseProfile.CurrentColorConfig = id),
        new("animal", PlayMode.Animal, FirebaseConfig.LEVEL_ANIMAL_CONFIG, LevelConfigUtilities.DefaultAnimalConfig,
            () => UseProfile.CurrentAnimalConfig, id => UseProfile.CurrentAnimalConfig = id),
        new("trend", PlayMode.Trend, FirebaseConfig.LEVEL_TREND_CONFIG, LevelConfigUtilities.DefaultTrendConfig,
            () => UseProfile.CurrentTrendConfig, id => UseProfile.CurrentTrendConfig = id),
    ];

    /// <summary>The resource id of the pack in use, as the profile holds it.</summary>
    public string StoredId
    {
        get => Read();
        set => Write(value);
    }
}
