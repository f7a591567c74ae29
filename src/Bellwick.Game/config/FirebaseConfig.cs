/*
 * Names the remote values as compile-time strings, which RemoteConfigController looks up among the
 * activated keys and RemoteConfigHandler reads straight from the service. A string that differs
 * from the service's key raises no error in the controller's getters: the lookup misses and the
 * caller's default is returned. DefaultRemoteConfig uses some of the same names for a new
 * installation's values.
 */
namespace Bellwick.Game;

/// <summary>The names of the remote keys. Each default is written where the key is read.</summary>
public static class FirebaseConfig
{
    /// <summary>
    /// The text is what the service sees, and it can differ from the constant's name, as here.
    /// </summary>
    public const string DELAY_SHOW_INITSTIALL = "delay_show_initi_ads_click";
    public const string DELAY_SHOW_INITSTIALL_INGAME = "delay_show_initstiall_ingame";
    public const string DELAY_SHOW_APP_OPEN_ADS = "delay_show_app_open_ads";
    public const string APP_OPEN_ADS_ENABLE = "is_app_open_ads_enable";
    public const string RELOAD_BANNER_COLLAPSE_TIME = "reload_banner_collapse_time";
    public const string RELOAD_BANNER_COLLAPSE_TIME_FAIL = "reload_banner_collapse_time_fail";
    public const string RELOAD_BANNER_TIME = "reload_banner_time";
    public const string COMPLETION_VALUE_TO_SHOW_AD = "completion_value_to_show_ad";
    public const string ENABLE_ADMOB_BANNER_COLLAP = "enable_admob_banner_collap";
    public const string ENABLE_SHORT_INTER = "enable_short_inter";
    public const string ENABLE_ADS_BREAK = "enable_ads_break";
    public const string ENABLE_INTER_START = "enable_inter_start";
    public const string COOLDOWN_AUDIO_ADS = "cooldown_audio_ads";

    public const string INDEPENDENCE_DAY_EVENT_ENABLE = "independence_day_event_enable";
    public const string INDEPENDENCE_DAY_EVENT_END_TIME = "independence_day_event_end_time";

    /// <summary>
    /// RemoteConfigHandler copies the packs from here to LEVEL_ANIMAL_CONFIG into its snapshot.
    /// </summary>
    public const string LEVEL_NORMAL_CONFIG = "level_normal_config";
    public const string LEVEL_STORY_CONFIG = "level_story_config";
    public const string LEVEL_CLEAN_CONFIG = "level_clean_config";
    public const string LEVEL_COLOR_CONFIG = "level_color_config";
    public const string LEVEL_ANIMAL_CONFIG = "level_animal_config";
    public const string LEVEL_TREND_CONFIG = "level_trend_config";
}
