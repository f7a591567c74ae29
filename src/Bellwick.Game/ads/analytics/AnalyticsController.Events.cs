/*
 * Turns level, rewarded video and interstitial steps into named analytics events, all through
 * Send, which drops them while analytics is not ready. Send gives each name in its list the same
 * parameters inside one guard, so if one name throws, those after it in the list are lost. Ad
 * revenue also goes on to AppFlyerVelmor, whatever the readiness. The methods are static and keep
 * no state of their own.
 */
namespace Bellwick.Game;

// Every event of the game. A placement doubles as the name of an event of its own.
public sealed partial class AnalyticsController
{
    /// <param name="level">The number that the player sees.</param>
    public static void LogStartLevel(int level, UnlockCondition unlockCondition) =>
        Send(["level_start"], new("level", $"{level}"), new("level_mode", $"{unlockCondition}"));

    /// <param name="level">The number that the player sees.</param>
    /// <param name="playTime">In whole seconds.</param>
    public static void LogLevelEnd(int level, UnlockCondition unlockCondition, int playTime, bool succes) => Send(
        ["level_end"],
        new("level", $"{level}"),
        new("level_mode", $"{unlockCondition}"),
        new("play_time", $"{playTime}"),
        new("success", succes));

    public static void LogRequestVideoReward(string placement) =>
        Send(["ads_reward_offer"], new Parameter("placement", placement));

    /// <summary>
    /// Connectivity comes from the caller here, whereas the interstitial events read
    /// Device.IsOnline themselves.
    /// </summary>
    public static void LogWatchVideo(string action, bool isHasVideo, bool isHasInternet, string level) => Send(
        ["ads_reward_show", action],
        new("actionWatch", action), new("has_ads", isHasVideo), new("has_internet", isHasInternet), new("level", level));

    public static void LogClickToVideoReward(string placement) =>
        Send(["ads_reward_click"], new Parameter("placement", placement));

    public static void LogVideoRewardShowDone(string placement) =>
        Send(["ads_reward_complete"], new Parameter("placement", placement));

    public static void LogWatchInter(string action, bool isHasVideo, int level) => Send(
        ["show_inter", action],
        new("actionWatch", action), new("has_ads", isHasVideo), new("has_internet", Device.IsOnline), new("level", level));

    public static void LogInterShow(string actionWatchLog)
    {
        // Two sends, not one list of names, so the event named after the action goes out without
        // parameters, and a failure of the first does not stop it.
        Send(["ad_inter_show"], new("action_watch", actionWatchLog), new("has_internet", Device.IsOnline));
        Send([actionWatchLog]);
    }

    /// <summary>Reports an impression's revenue to analytics, if that is ready, and always to attribution.</summary>
    public static void LogAdsRevenue(
        string adSource, string adUnitName, string? adFormat, double value, string currency,
        MediationType mediationType, bool isSubRevenue)
    {
        // A value of 0.002 with isSubRevenue set becomes three events of 0.002 each, and without
        // it two. A null format is sent as an empty string.
        Send(
            isSubRevenue ? ["ad_revenue_sdk", "ad_impression", "sub_rev_fix"] : ["ad_revenue_sdk", "ad_impression"],
            new("ad_source", adSource), new("ad_unit_name", adUnitName), new("ad_format", adFormat ?? ""),
            new("value", value), new("currency", currency));
        if (firebaseInitialized)
            Log.Info(
                $"ad_source| {adSource} ad_unit_name| {adUnitName} ad_format| {adFormat} value| {value} currency| {currency}");

        // Guarded on its own, since the guard inside Send does not cover it.
        Swallowing(() => AppFlyerVelmor.LogRevenue(adSource, mediationType, adUnitName, adFormat, value, currency));
    }
}
