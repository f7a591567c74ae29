namespace Bellwick.Game;

// The resource id of the level pack in use for each kind of level.
public sealed partial class UseProfile
{
    public static string CurrentNormalConfig
    {
        get => Prefs.GetString("current_normal_config", LevelConfigUtilities.DefaultNormalConfig);
        set => Stored.Save("current_normal_config", value);
    }

    public static string CurrentStoryConfig
    {
        get => Prefs.GetString("current_story_config", LevelConfigUtilities.DefaultStoryConfig);
        set => Stored.Save("current_story_config", value);
    }

    public static string CurrentCleanConfig
    {
        get => Prefs.GetString("current_clean_config", LevelConfigUtilities.DefaultCleanConfig);
        set => Stored.Save("current_clean_config", value);
    }

    public static string CurrentColorConfig
    {
        get => Prefs.GetString("current_color_config", LevelConfigUtilities.DefaultColorConfig);
        set => Stored.Save("current_color_config", value);
    }

    public static string CurrentAnimalConfig
    {
        get => Prefs.GetString("current_animal_config", LevelConfigUtilities.DefaultAnimalConfig);
        set => Stored.Save("current_animal_config", value);
    }

    public static string CurrentTrendConfig
    {
        get => Prefs.GetString("current_trend_config", LevelConfigUtilities.DefaultTrendConfig);
        set => Stored.Save("current_trend_config", value);
    }
}
