/*
 * Builds a large and a small native ad view, each a fixed-size node carrying a NativeAdView script
 * whose fields are filled while the tree is put together. The visible part is a separate child,
 * nativeUI, which starts hidden while the node with the script does not. Heading and CallToAction
 * fill the fields that both views share, so a change there alters both.
 */
namespace Bellwick.Screens;

/// <summary>The two views in which the game would draw a native ad. They go under any canvas.</summary>
static class NativeAdViews
{
    public const string LargePath = "UI/Ads/NativeLarge";
    public const string SmallPath = "UI/Ads/NativeSmall";

    /// <summary>
    /// The side margin within the 900-wide views: 900 - 2 * 36 gives the 828 used for the heading
    /// and the large picture.
    /// </summary>
    const float Inset = 36;

    public static Node Large()
    {
        var view = Area(900, 760).Named("Large native ad").Add(new Native_Large_Static_Ad_Script());
        // The store label starts at 36 and is 280 wide, so it ends at 316. The price starts at 36
        // + 300 = 336, which leaves 20 between them.
        return view.With(view.nativeUI = Picture(Art.PlateWhite).Stretched().With(
            Heading(view),
            Framed(828, 380, view.Ad_Image = Photo()).At(0, -10),
            view.Ad_Advertiser = Small(460).Inside(Anchor.BottomLeft, Inset, 104),
            view.Ad_Store = Small(280).Inside(Anchor.BottomLeft, Inset, 56),
            view.Ad_Price = Small(160).Inside(Anchor.BottomLeft, Inset + 300, 56),
            CallToAction(view).Inside(Anchor.BottomRight, Inset, 46)).Hidden().Node).Node;
    }

    public static Node Small()
    {
        var view = Area(900, 310).Named("Small native ad").Add(new Native_Small_Static_Ad_Format());
        // The height is tight: the heading ends 28 + 130 = 158 from the top, and the button begins
        // at 310 - 36 - 108 = 166.
        return view.With(view.nativeUI = Group(view.mainPanel = Picture(Art.PlateWhite).Stretched().With(
            Heading(view),
            view.goButton = CallToAction(view).Inside(Anchor.Bottom, 0, Inset)).Hidden().Node)).Node;
    }

    static RectNode Heading(NativeAdView view) => Area(828, 130,
        view.Ad_Icon = Icon(null, 120).Inside(Anchor.Left),
        view.Ad_Title = Value().Aligned(Anchor.Left).Sized(620, 60).Inside(Anchor.TopLeft, 140),
        view.Ad_Description = Small(680).Inside(Anchor.BottomLeft, 140, 16),
        view.Ad_Choices = Icon(null, 48).Inside(Anchor.TopRight)).Inside(Anchor.Top, 0, 28);

    static Button CallToAction(NativeAdView view) =>
        Button(Theme.Neutral, 320, 108, view.Ad_Calltoactiontext = Value("", Theme.SmallText).Tinted(Theme.White).Sized(280, 80));

    static Label Small(float width) => Value("", Theme.SmallText).Wrapped(1).Aligned(Anchor.Left).Sized(width, 46);
}
