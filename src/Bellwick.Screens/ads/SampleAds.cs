/*
 * Builds the placeholder ads that the sample ad services show. Templates pairs the path of each
 * format with a builder, and BellwickGame registers those pairs with the engine. Strip, Rectangle
 * and FullScreen each lay out a SampleAdPanel and hand it the parts it works with, such as its
 * frame, its creative and, where there is one, its close button. They share Card for the pressable
 * surface and Wording for the text.
 */
namespace Bellwick.Screens;

/// <summary>The sample ads, which are meant to look like no part of the game.</summary>
static class SampleAds
{
    const string Caption = "Sample ad";

    static readonly Color Paper = Color.Hex(0xe9e8e5);
    static readonly Color Edge = Color.Hex(0xb9b6b0);
    static readonly Color Print = Color.Hex(0x66635f);
    static readonly Color Night = Color.Hex(0x2e3340);

    /// <summary>
    /// Converts the standard rectangle's size to pixels: at a density of 3, for instance, a width
    /// of 300 would become 900.
    /// </summary>
    static Vector2 RectanglePixels => AdGeometry.Standard.RectangleSize * AdGeometry.Standard.Density;

    /// <summary>
    /// The paths come from SampleAdPanel.PathOf, so a format is tied to its template by the enum
    /// value and not by a string repeated here. Each read makes a new list, but a node is built
    /// only when its function is called.
    /// </summary>
    public static IEnumerable<(string Path, Func<Node> Build)> Templates =>
    [
        (SampleAdPanel.PathOf(SampleFormat.Banner), () => Strip("Banner")),
        (SampleAdPanel.PathOf(SampleFormat.AdaptiveBanner), () => Strip("Adaptive banner")),
        (SampleAdPanel.PathOf(SampleFormat.CollapsibleBanner), () => Strip("Collapsible banner")),
        (SampleAdPanel.PathOf(SampleFormat.Audio), () => Strip("Audio ad", canClose: true)),
        (SampleAdPanel.PathOf(SampleFormat.Rectangle), Rectangle),
        (SampleAdPanel.PathOf(SampleFormat.Interstitial), () => FullScreen("Interstitial")),
        (SampleAdPanel.PathOf(SampleFormat.ShortInterstitial), () => FullScreen("Short interstitial")),
        (SampleAdPanel.PathOf(SampleFormat.AppOpen), () => FullScreen("App-open ad")),
        (SampleAdPanel.PathOf(SampleFormat.Rewarded), () => FullScreen("Rewarded ad")),
    ];

    /// <summary>
    /// OutsideServices passes this method itself to SampleAdNetwork, so each call yields a new
    /// creative. The arguments are positional, and the first six are all strings, so the compiler
    /// would not notice two of them swapped.
    /// </summary>
    public static NativeCreative NativeCreative() => new(
        Caption, "An advertiser's own words would stand here.", "Learn more", "Sample advertiser", "Sample store", "Free",
        Art.Bell, Art.Video, [Art.FestivalBanner.Texture]);

    /// <summary>Dims the game and takes its input while an interstitial is on its way.</summary>
    public static Node Cover() => CanvasOn(Layer.Cover, "Black cover", Backdrop().Tinted(Color.Black with { A = 0.5f })).Hidden();

    /// <summary>
    /// The size is taken from the screen's width at the moment of building. Only the audio ad
    /// passes canClose. For the banners the list is empty and ad.CloseButton is not assigned here,
    /// so code that uses it must allow for that.
    /// </summary>
    static Node Strip(string kind, bool canClose = false) => CanvasOn<SampleAdPanel>(Layer.AdView, ad =>
    [
        ad.Frame = Area(Screen.Width, AdGeometry.Standard.BannerHeight(Screen.Width), ad.Creative = Card(Wording(kind, Theme.BodyText), edge: new(0, 3, 0, 0)))
            .With(canClose ? [ad.CloseButton = RoundButton(Art.Close, Theme.Muted, 88).Inside(Anchor.Right, Theme.Margin)] : [])
            .Inside(Anchor.Bottom),
    ]);

    static Node Rectangle() => CanvasOn<SampleAdPanel>(Layer.AdView, ad =>
    [
        // The network places it when it opens.
        ad.Frame = Area(RectanglePixels.X, RectanglePixels.Y, ad.Creative = Card(Poster("Medium rectangle"), edge: new(3))),
    ]);

    /// <summary>
    /// Here the frame is the whole dark backdrop and the card is its sibling, whereas in the other
    /// layouts the card lies inside the frame. The status label starts empty, and its text has to
    /// be set later.
    /// </summary>
    static Node FullScreen(string kind) => CanvasOn<SampleAdPanel>(Layer.FullScreenAd, ad =>
    [
        ad.Frame = Backdrop().Tinted(Night).Node.Add(new Surrounding { Colour = Night }).RectNode,
        Area(900, 1200, ad.Creative = Card(Poster(kind), edge: new(3))),
        ad.Status = Value("", Theme.BodyText).Tinted(Theme.White).Aligned(Anchor.Left).Inside(Anchor.TopLeft, 90, 86),
        ad.CloseButton = RoundButton(Art.Close, Theme.Neutral).At(Anchor.TopRight, -110, -116),
        Body("Nothing is advertised, and nothing is sent anywhere.", lines: 1).Tinted(Edge).Sized(900, 60).At(0, -680),
    ]);

    static RectNode Poster(string kind) =>
        Column(Theme.Gap, Icon(Art.Video, 200).Tinted(Color.White with { A = 0.55f }), Wording(kind, 72));

    /// <summary>
    /// The kind is printed at 0.6 of the caption's size: a Poster passes 72, so its second line is
    /// 43.2.
    /// </summary>
    static RectNode Wording(string kind, float size) =>
        Column(0, Text(Caption, size).Tinted(Print), Text(kind, size * 0.6f).Wrapped(1).Tinted(Print));

    static Button Card(RectNode content, Insets edge)
    {
        // The border is not drawn as a line: the paper wash lies over the edge wash, pulled in by
        // the insets. With new(3) a rim of 3 shows on all sides, while a strip's new(0, 3, 0, 0)
        // shows it on one side only.
        var card = Pressable(Wash(Edge).With(Wash(Paper).Stretched(edge), content));
        card.ShowsState = false;
        return card;
    }
}
