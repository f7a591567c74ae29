namespace Bellwick.Services;

/// <summary>The publisher's keys and ad units. A class rather than a record, so that no key can slip into a log line.</summary>
public sealed class AdSettings
{
    public string MediationKey { get; init; } = "sample-mediation-key-".PadRight(86, '0');
    public string InterstitialUnit { get; init; } = "0000000000000001";
    public string RewardedUnit { get; init; } = "0000000000000002";
    public string BannerUnit { get; init; } = "0000000000000003";
    public string RectangleUnit { get; init; } = "0000000000000004";

    public string AdaptiveBannerUnit { get; init; } = "sample-publisher/0000000001";
    public string CollapsibleBannerUnit { get; init; } = "sample-publisher/0000000002";
    public string ShortInterstitialUnit { get; init; } = "sample-publisher/0000000003";
    public string AppOpenUnit { get; init; } = "sample-publisher/0000000004";
    public string NativeUnit { get; init; } = "sample-publisher/0000000005";

    public string AttributionKey { get; init; } = "SampleAttributionKey00";
    public string AttributionAppId { get; init; } = "sample-app";
}
