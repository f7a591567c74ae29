namespace Bellwick.Game;

// Steps of the ad funnel that are not reported: loads come far too often to be worth an event each.
public sealed partial class AnalyticsController
{
    public static void LogVideoRewardReady() { }

    public static void LogInterLoad() { }

    public static void LogInterLoadFail(string error) { }

    public static void LogInterReady() { }

    public static void LoadInterEligible() { }

    public static void LogEventFacebook(string eventName, params Parameter[] parameters) { }
}
