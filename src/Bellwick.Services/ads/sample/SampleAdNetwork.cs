/*
 * Creates sample ads that share one server, which also delivers the network's own callbacks.
 * Initialize must run before changes of app state are reported.
 */
namespace Bellwick.Services;

/// <summary>A second ad network whose ads are drawn in the window and reach no server.</summary>
public sealed class SampleAdNetwork(SampleAdServer server, Func<NativeCreative> nativeCreative) : IAdNetwork
{
    public event Action<AppState>? AppStateChanged;

    public void Initialize(Action onReady)
    {
        // Each call adds another handler, so a second Initialize would report every pause twice.
        GameEngine.Current.PauseChanged += isPaused =>
            server.Tell(() => AppStateChanged?.Invoke(isPaused ? AppState.Background : AppState.Foreground));
        server.Answer(onReady);
    }

    public IAdView CreateAdaptiveBanner(string unitId) => new SampleAdView(server, SampleFormat.AdaptiveBanner, unitId);

    public IFullScreenAd CreateInterstitial(string unitId) =>
        new SampleFullScreenAd(server, SampleFormat.ShortInterstitial, unitId);

    public IFullScreenAd CreateAppOpen(string unitId) => new SampleFullScreenAd(server, SampleFormat.AppOpen, unitId);

    /// <summary>
    /// Asks for the creative anew for each ad, at creation rather than on load.
    /// </summary>
    public INativeAd CreateNative(string unitId) => new SampleNativeAd(server, unitId, nativeCreative());
}
