/*
 * Remembers, for six kinds of level, which level pack is in use, as a string in the preference
 * store. A getter passes the matching LevelConfigUtilities default as the fallback, and a setter
 * goes through Stored.Save, so the choice is flushed at once. The keys are internal rather than
 * private because ProfileMarks lists them among the marks of a saved profile.
 */
namespace Bellwick.Game;

// The resource id of the level pack in use for each kind of level.
public sealed partial class UseProfile
{
    internal const string NormalConfigKey = "current_normal_config";
    internal const string StoryConfigKey = "current_story_config";
    internal const string CleanConfigKey = "current_clean_config";
    internal const string ColorConfigKey = "current_color_config";
    internal const string AnimalConfigKey = "current_animal_config";
    internal const string TrendConfigKey = "current_trend_config";

    public static string CurrentNormalConfig
    {
        // The default is only a fallback here and this getter does not save it, so a profile with
        // no stored choice follows the default if that constant changes.
        get => Prefs.GetString(NormalConfigKey, LevelConfigUtilities.DefaultNormalConfig);
        set => Stored.Save(NormalConfigKey, value);
    }

    public static string CurrentStoryConfig
    {
        get => Prefs.GetString(StoryConfigKey, LevelConfigUtilities.DefaultStoryConfig);
        set => Stored.Save(StoryConfigKey, value);
    }

    public static string CurrentCleanConfig
    {
        get => Prefs.GetString(CleanConfigKey, LevelConfigUtilities.DefaultCleanConfig);
        set => Stored.Save(CleanConfigKey, value);
    }

    public static string CurrentColorConfig
    {
        get => Prefs.GetString(ColorConfigKey, LevelConfigUtilities.DefaultColorConfig);
        set => Stored.Save(ColorConfigKey, value);
    }

    public static string CurrentAnimalConfig
    {
        get => Prefs.GetString(AnimalConfigKey, LevelConfigUtilities.DefaultAnimalConfig);
        set => Stored.Save(AnimalConfigKey, value);
    }

    public static string CurrentTrendConfig
    {
        get => Prefs.GetString(TrendConfigKey, LevelConfigUtilities.DefaultTrendConfig);
        set => Stored.Save(TrendConfigKey, value);
    }
}
