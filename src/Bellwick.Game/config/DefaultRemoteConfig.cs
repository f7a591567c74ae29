using System.Globalization;

namespace Bellwick.Game;

/// <summary>What a new installation's remote-config.json says: the shipped packs, and an event that has a month to run.</summary>
public static class DefaultRemoteConfig
{
    const int EventDays = 30;

    public static Dictionary<string, string> Values() => new()
    {
        [FirebaseConfig.LEVEL_NORMAL_CONFIG] = LevelConfigUtilities.DefaultNormalConfig,
        [FirebaseConfig.LEVEL_STORY_CONFIG] = LevelConfigUtilities.DefaultStoryConfig,
        [FirebaseConfig.LEVEL_CLEAN_CONFIG] = LevelConfigUtilities.DefaultCleanConfig,
        [FirebaseConfig.LEVEL_COLOR_CONFIG] = LevelConfigUtilities.DefaultColorConfig,
        [FirebaseConfig.LEVEL_ANIMAL_CONFIG] = LevelConfigUtilities.DefaultAnimalConfig,
        [FirebaseConfig.INDEPENDENCE_DAY_EVENT_END_TIME] =
            Time.Now.AddDays(EventDays).ToString(RemoteConfigController.DateFormat, CultureInfo.InvariantCulture),
    };
}
