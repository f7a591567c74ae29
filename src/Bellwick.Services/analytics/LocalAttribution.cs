namespace Bellwick.Services;

/// <summary>Attribution that adds its revenue reports to the local analytics, and takes every install to be organic.</summary>
public sealed class LocalAttribution(IAnalytics analytics) : IAttribution
{
    public const string RevenueEvent = "attribution_ad_revenue";

    IConversionListener? listener;
    bool reportsRevenue;

    public bool IsDebug { get; set; }

    public bool IsRevenueDebug { get; set; }

    public void Initialize(string key, string appId, IConversionListener? listener) => this.listener = listener;

    public void StartRevenueReports(IReadOnlyList<string> extraTypes) => reportsRevenue = true;

    public void Start() => Time.AfterRealTime(0, () => listener?.OnConversionData("""{"status":"Organic"}"""));

    /// <summary>The token is dropped: with no server, nobody could notice an uninstall.</summary>
    public void SetUninstallToken(string token)
    {
    }

    public void LogAdRevenue(
        string monetizationNetwork, MediationNetwork mediation, double revenue, string currency, IReadOnlyList<Parameter> extras)
    {
        if (!reportsRevenue)
            return;

        analytics.LogEvent(RevenueEvent,
        [
            new("monetization_network", monetizationNetwork),
            new("mediation_network", (long)mediation),
            new("revenue", revenue),
            new("currency", currency),
            .. extras,
        ]);
    }

    public void Log(string tag, string text)
    {
        if (IsDebug)
            Engine.Log.Info($"{tag}: {text}");
    }
}
