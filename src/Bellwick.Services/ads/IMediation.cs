namespace Bellwick.Services;

/// <summary>The mediation network, which is the game's first source of ads.</summary>
public interface IMediation
{
    /// <summary>Pixels in a density-independent unit.</summary>
    float ScreenDensity { get; }

    bool HasUserConsent { get; set; }

    bool IsVerbose { get; set; }

    bool IsCreativeDebuggerOn { get; set; }

    /// <param name="onReady">May come on any thread.</param>
    void Initialize(string key, Action onReady);

    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateRewarded(string unitId);

    /// <summary>A banner at the bottom centre. It keeps loading by itself, after failures too.</summary>
    IAdView CreateBanner(string unitId, Color background, IReadOnlyDictionary<string, string> extras);

    /// <summary>A medium rectangle, 300 by 250 units. It keeps loading by itself, after failures too.</summary>
    /// <param name="topLeft">In density-independent units from the screen's top left corner.</param>
    IAdView CreateRectangle(string unitId, Vector2 topLeft);
}
