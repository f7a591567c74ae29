namespace Bellwick.Services;

/// <summary>Install attribution, which also hears of ad revenue.</summary>
public interface IAttribution
{
    bool IsDebug { get; set; }

    bool IsRevenueDebug { get; set; }

    void Initialize(string key, string appId, IConversionListener? listener);

    void StartRevenueReports(IReadOnlyList<string> extraTypes);

    void Start();

    void SetUninstallToken(string token);

    void LogAdRevenue(
        string monetizationNetwork, MediationNetwork mediation, double revenue, string currency, IReadOnlyList<Parameter> extras);

    /// <summary>Writes to the service's own log.</summary>
    void Log(string tag, string text);
}
