namespace Bellwick.Screens;

public static partial class Kit
{
    const float FrameRadius = 26;
    const float FrameLine = 3;
    const float BarInset = 5;

    /// <summary>A sprite at its native size.</summary>
    public static Image Picture(Sprite sprite) => Picture(sprite, sprite.NativeSize.X, sprite.NativeSize.Y);

    /// <summary>A sprite stretched to a size; one with a border keeps its corners.</summary>
    public static Image Picture(Sprite? sprite, float width, float height) =>
        new RectNode(sprite?.Name ?? "Picture").Sized(width, height).Add(new Image { Sprite = sprite });

    /// <summary>A sprite that keeps its shape within a square.</summary>
    public static Image Icon(Sprite? sprite, float size)
    {
        var image = Picture(sprite, size, size);
        image.Fit = ImageFit.Contain;
        return image;
    }

    /// <summary>A sprite that keeps its shape and fills its parent, cropped.</summary>
    public static Image Photo(Sprite? sprite = null) =>
        new RectNode("Photo").Stretch().Add(new Image { Sprite = sprite, Fit = ImageFit.Cover });

    /// <summary>A plain colour that fills its parent.</summary>
    public static Image Wash(Color colour) => new RectNode("Wash").Stretch().Add(new Image { Color = colour });

    /// <summary>A rounded, outlined window on its children.</summary>
    public static RectNode Framed(float width, float height, params IEnumerable<EngineObject> children) =>
        Area(width, height, Rounded(FrameRadius, children).Stretched(new(FrameLine)), Picture(Art.Frame).Stretched());

    /// <summary>A framed sunburst on which to show a prize.</summary>
    public static RectNode Showcase(float height, params IEnumerable<EngineObject> children) =>
        Framed(Theme.ContentWidth, height, [Photo(Art.RewardBackdrop), .. children]);

    /// <summary>A track around a <see cref="BarFill"/>.</summary>
    public static RectNode ProgressBar(Image fill, float width, float height = 48) =>
        Picture(Art.BarTrack, width, height).With(Rounded(height / 2, [fill]).Stretched(new(BarInset))).RectNode;

    public static Image BarFill(float amount = 0) =>
        new RectNode("Fill").Stretch().Add(new Image { Sprite = Art.BarFill, Fill = ImageFill.FromLeft, FillAmount = amount });

    /// <summary>A ring that fills clockwise from the top.</summary>
    public static Image RingFill(float size, Color colour, float amount = 1)
    {
        var ring = Icon(Art.Ring, size).Tinted(colour);
        ring.Fill = ImageFill.Clockwise;
        ring.FillAmount = amount;
        return ring;
    }

    /// <summary>The player's coins, around a label such as <c>Value("0")</c>.</summary>
    public static RectNode CoinPill(Label amount) => Area(280, 96,
        Picture(Art.Pill).Stretched(new(24, 8, 0, 4)).With(amount.Stretched(new(76, 4, 24, 14))),
        Icon(Art.Coin, 100).At(Anchor.Left, 48));

    /// <summary>A small coloured pill with white writing: a count on a button's corner, or the time that is left.</summary>
    public static Image Badge(Label text, Tone tone, float width = 64) =>
        Picture(Art.Badge(tone), width, 60).With(text.Tinted(Theme.White).Stretched(new(10, 8, 10, 12)));

    /// <summary>A faint logo in the banner's place, for the times when no banner covers it.</summary>
    public static Image Watermark() => Picture(Art.Logo, 300, 105)
        .Tinted(Color.White with { A = 0.45f }).At(Anchor.Bottom, 0, Theme.BannerHeight / 2);

    static RectNode Rounded(float radius, IEnumerable<EngineObject> children) =>
        Group(children).Add(new Clip { Radius = radius }).RectNode;
}
