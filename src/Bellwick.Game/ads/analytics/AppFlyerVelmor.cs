/*
 * Registers itself when created and, on its first frame, configures and starts the attribution
 * service with the key and app id from Settings. With getConversionData set it also becomes the
 * service's listener, and its callbacks write each answer to the service's own log. LogRevenue is
 * static and goes straight to the service, so it needs no instance of this component.
 */
namespace Bellwick.Game;

/// <summary>Starts the attribution service, and forwards ad revenue to it.</summary>
public sealed class AppFlyerVelmor : Component, IConversionListener
{
    /// <summary>
    /// Reaches the service once, on the first frame. OnConversionData checks it at each call, so a
    /// later change affects only the local log line.
    /// </summary>
    public bool isDebug { get; set; }

    public bool getConversionData { get; set; }

    public static AppFlyerVelmor? _instance => Statics.Find<AppFlyerVelmor>();

    static string DevKey => Statics.Get<Settings>().Ads.AttributionKey;

    static string appId => Statics.Get<Settings>().Ads.AttributionAppId;

    static IAttribution Service => Statics.Get<IAttribution>();

    /// <param name="placement">Carries the ad's source.</param>
    public static void LogRevenue(
        string placement, MediationType mediationType, string unit, string? format, double value, string currency)
    {
        // A value outside the enum's two members counts as Custom. The report's name is the
        // member's own, so Admob revenue goes out as "Admob" with SecondNetwork.
        var network = mediationType switch
        {
            MediationType.Admob => MediationNetwork.SecondNetwork,
            MediationType.Max => MediationNetwork.Mediation,
            _ => MediationNetwork.Custom,
        };
        Parameter[] extras = [new("ad_unit", unit), new("ad_type", format), new("placement", placement)];
        Service.LogAdRevenue($"{mediationType}", network, value, currency, extras);
    }

    /// <summary>Lets the service notice an uninstall through a messaging token.</summary>
    public void OnTokenReceived(string token) => Service.SetUninstallToken(token);

    void IConversionListener.OnConversionData(string data)
    {
        Service.Log("didReceiveConversionData", data);
        if (isDebug)
            Log.Info(data);
    }

    void IConversionListener.OnConversionDataFailure(string error) => Service.Log("didReceiveConversionDataWithError", error);

    void IConversionListener.OnAppOpenAttribution(string data) => Service.Log("onAppOpenAttribution", data);

    void IConversionListener.OnAppOpenAttributionFailure(string error) => Service.Log("onAppOpenAttributionFailure", error);

    protected override void OnCreate() => Statics.Set(this);

    protected override void OnFirstFrame()
    {
        // The debug flags, keys and listener are in place before Start is called.
        Service.IsDebug = Service.IsRevenueDebug = isDebug;
        Service.Initialize(DevKey, appId, getConversionData ? this : null);
        Service.StartRevenueReports(extraTypes: []);
        Service.Start();
        Log.Info("Start AppFlyer");
    }
}
