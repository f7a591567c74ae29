/*
 * Holds the shared palette, text sizes and lengths from which Kit builds its parts. Lengths that
 * depend on nothing but numbers are constants, while the two advert heights are worked out from
 * the screen's size and rounded up to whole pixels. That happens once, when the type is
 * initialised, so the screen's size must be settled by then, and a later change does not move
 * them.
 */
namespace Bellwick.Screens;

/// <summary>The colours and measures that every screen shares. Lengths are virtual pixels.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x3d2c2e);
    public static readonly Color SoftInk = Color.Hex(0x7d5c44);
    public static readonly Color White = Color.Hex(0xfffdf6);
    public static readonly Color Cream = Color.Hex(0xfff3d9);
    public static readonly Color Page = Color.Hex(0xf6e2b8);
    public static readonly Color Sand = Color.Hex(0xecd7ae);
    public static readonly Color Dimmer = Color.Hex(0x2a1c28, 0.74f);

    /// <summary>
    /// The first argument is the name that Art appends to a shape, so "green" leads to
    /// button-large-green; it must match the pictures, not just describe the colour.
    /// </summary>
    public static readonly Tone Go = new("green", Color.Hex(0x6cc24a), Color.Hex(0x3f9440));
    public static readonly Tone Neutral = new("blue", Color.Hex(0x4fa8e0), Color.Hex(0x3577b8));
    public static readonly Tone Reward = new("yellow", Color.Hex(0xffc933), Color.Hex(0xe08f22));
    public static readonly Tone Danger = new("red", Color.Hex(0xe2574c), Color.Hex(0xb23c3c));
    public static readonly Tone Festive = new("purple", Color.Hex(0x9a6fb5), Color.Hex(0x734f92));
    public static readonly Tone Muted = new("grey", Color.Hex(0xcfc6b8), Color.Hex(0xa39888));
    /// <summary>
    /// Reads White, so it must stay below that field: static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Tone Plain = new("white", White, Color.Hex(0xdcbd8c));

    /// <summary>How every button answers the pointer.</summary>
    public static readonly ButtonFeel Feel = new(
        SwellPixels: 8, SinkPixels: -9, Glow: 0.12f, PressedTint: new Color(0.9f, 0.9f, 0.9f), EasePerSecond: 24);

    public const float AmountText = 116;
    /// <summary>
    /// Divided by MainButtonHeight, this sets the caption's share of every worded button: 76 / 168
    /// is about 0.45, so a button of 132 gets letters of about 60.
    /// </summary>
    public const float MainButtonText = 76;
    public const float TitleText = 72;
    public const float CounterText = 54;
    public const float LabelText = 48;
    public const float BodyText = 44;
    public const float SmallText = 34;

    public const float Margin = 32;
    public const float Gap = 24;
    public const float DialogWidth = 900;
    public const float ContentWidth = 800;
    /// <summary>
    /// Two of these and one Gap fill ContentWidth exactly: 388 + 24 + 388 = 800.
    /// </summary>
    public const float HalfWidth = (ContentWidth - Gap) / 2;
    public const float MainButtonHeight = 168;
    public const float ButtonHeight = 132;
    public const float IconButtonSize = 112;

    /// <summary>The strip at the bottom of the screen that belongs to the banner.</summary>
    public static readonly float BannerHeight = MathF.Ceiling(AdGeometry.Standard.BannerHeight(Screen.Width));

    /// <summary>How far up from the bottom of the screen the medium rectangle reaches.</summary>
    public static readonly float AdRectangleTop =
        MathF.Ceiling(AdGeometry.Standard.RectangleTopAboveBottom(Screen.Width, Screen.Height));
}
