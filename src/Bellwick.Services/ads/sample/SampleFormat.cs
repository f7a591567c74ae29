namespace Bellwick.Services;

/// <summary>The kinds of sample ad.</summary>
public enum SampleFormat
{
    Banner,
    AdaptiveBanner,
    CollapsibleBanner,
    Rectangle,
    Interstitial,
    ShortInterstitial,
    Rewarded,
    AppOpen,
    Native,
    Audio,
}
