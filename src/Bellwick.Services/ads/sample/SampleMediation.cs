/*
 * Creates ads that all share one SampleAdServer, so its switches and its order of answers hold for
 * them together. Banners and rectangles come back already loading, while full-screen ads wait for
 * their caller to load them.
 */
namespace Bellwick.Services;

/// <summary>A mediation network whose ads are drawn in the window and reach no server.</summary>
public sealed class SampleMediation(SampleAdServer server) : IMediation
{
    public float ScreenDensity => AdGeometry.Standard.Density;

    public bool HasUserConsent { get; set; }

    public bool IsVerbose { get; set; }

    public bool IsCreativeDebuggerOn { get; set; } = true;

    public void Initialize(string key, Action onReady) => server.Answer(onReady);

    public IFullScreenAd CreateInterstitial(string unitId) => new SampleFullScreenAd(server, SampleFormat.Interstitial, unitId);

    public IFullScreenAd CreateRewarded(string unitId) => new SampleFullScreenAd(server, SampleFormat.Rewarded, unitId);

    public IAdView CreateBanner(string unitId, Color background, IReadOnlyDictionary<string, string> extras) =>
        CreateLoading(SampleFormat.Banner, unitId, null);

    /// <summary>
    /// The view wants pixels, so at a density of 2 the point (10, 20) becomes (20, 40).
    /// </summary>
    public IAdView CreateRectangle(string unitId, Vector2 topLeft) =>
        CreateLoading(SampleFormat.Rectangle, unitId, topLeft * ScreenDensity);

    SampleAdView CreateLoading(SampleFormat format, string unitId, Vector2? topLeft)
    {
        // With RetriesByItself, a failed first load is tried again on the view's refresh timer.
        var view = new SampleAdView(server, format, unitId) { RetriesByItself = true, TopLeft = topLeft };
        view.Load();
        return view;
    }
}
