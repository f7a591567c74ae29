namespace Bellwick.Services;

/// <summary>The second ad network. Its ads load only when they are told to.</summary>
public interface IAdNetwork
{
    /// <summary>May come on any thread.</summary>
    event Action<AppState>? AppStateChanged;

    /// <param name="onReady">May come on any thread.</param>
    void Initialize(Action onReady);

    /// <summary>A banner across the bottom of the screen.</summary>
    IAdView CreateAdaptiveBanner(string unitId);

    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateAppOpen(string unitId);

    INativeAd CreateNative(string unitId);
}
