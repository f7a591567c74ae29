namespace Bellwick.Screens;

public static partial class Kit
{
    const float ButtonWidth = 560;
    const float ButtonPadding = 36;
    const float LargeFrom = 150;
    const float QuietHeight = 96;
    const float IconShare = 0.6f;
    const float CaptionShare = Theme.MainButtonText / Theme.MainButtonHeight;

    /// <summary>The one green button of a popup.</summary>
    public static Button MainButton(string text, Sprite? icon = null, float width = Theme.ContentWidth) =>
        Button(text, Theme.Go, icon, width, Theme.MainButtonHeight);

    /// <summary>A button with fixed wording, after an icon if it has one.</summary>
    public static Button Button(
        string text, Tone tone, Sprite? icon = null, float width = ButtonWidth, float height = Theme.ButtonHeight)
    {
        var caption = Title(text, height * CaptionShare);
        var iconSize = height * IconShare;
        var room = width - 2 * ButtonPadding - (icon is null ? 0 : iconSize + Theme.Gap);
        caption.Sized(Math.Min(caption.PreferredSize.X, room), height);
        return Button(tone, width, height, icon is null ? [caption] : [Icon(icon, iconSize), caption]).Named(text);
    }

    /// <summary>A button whose face shows a row of any parts; labels among them should be <see cref="Snug"/>.</summary>
    public static Button Button(Tone tone, float width, float height, params IEnumerable<EngineObject> face)
    {
        var isLarge = height >= LargeFrom;
        var sprite = isLarge ? Art.LargeButton(tone) : Art.SmallButton(tone);
        return Pressable(Picture(sprite, width, height).With(Row(Theme.Gap, face).At(0, isLarge ? 12 : 8)));
    }

    /// <summary>A button that is paid for by watching an ad.</summary>
    public static Button WatchButton(string text, float width = ButtonWidth, float height = Theme.ButtonHeight) =>
        Button(text, Theme.Go, Art.Video, width, height);

    /// <summary>A button that says nothing but its price.</summary>
    public static Button CoinButton(int coins, float width) =>
        Button(Theme.Reward, width, Theme.ButtonHeight, Amount(Art.Coin, Value($"{coins}", 60).Outlined()));

    /// <summary>A number of coins, sunk into the face of a button of that tone.</summary>
    public static RectNode CoinTag(Label amount, Tone tone, float width = 190) =>
        Picture(Art.Rounded, width, 76).Tinted(tone.Lip).With(Amount(Art.Coin, amount.Outlined())).RectNode;

    /// <summary>The lesser choice: white and smaller, but raised like the others, so that it plainly can be pressed.</summary>
    public static Button QuietButton(string text, float width = 400) =>
        QuietButton(width, Text(text, Theme.BodyText).Tinted(Theme.SoftInk).Snug());

    public static Button QuietButton(float width, params IEnumerable<EngineObject> face) =>
        Pressable(Picture(Art.SmallButton(Theme.Plain), width, QuietHeight).With(Row(Theme.Gap / 2, face).At(0, 6)));

    public static Button IconButton(Sprite icon, Tone tone, float size = Theme.IconButtonSize) =>
        IconButton(Icon(icon, size * 0.68f), tone, size);

    /// <summary>A square button around an icon that the game changes. Its face is <c>Node.Get&lt;Image&gt;()</c>.</summary>
    public static Button IconButton(Image icon, Tone tone, float size = Theme.IconButtonSize) =>
        Pressable(Picture(Art.SmallButton(tone), size, size + 6).With(icon.At(0, 8)));

    public static Button RoundButton(Sprite icon, Tone tone, float size = Theme.IconButtonSize) =>
        Pressable(Icon(Art.RoundButton(tone), size).With(Icon(icon, size * 0.62f).At(0, size * 0.05f)));

    /// <summary>The cross that a <see cref="Dialog(string, IEnumerable{EngineObject})"/> wears on its corner.</summary>
    public static Button CloseCross() => RoundButton(Art.Close, Theme.Danger).Named(nameof(CloseCross));

    /// <summary>A sliding switch around a <see cref="SwitchKnob"/>. Its track is <c>Node.Get&lt;Image&gt;()</c>.</summary>
    public static Button Switch(RectNode knob) => Pressable(Picture(Art.SwitchOn).With(Mirror(knob)));

    /// <summary>A knob that is on at x 7 and off at x 62.</summary>
    public static RectNode SwitchKnob() => Picture(Art.SwitchKnob).Inside(Anchor.Left, 7).RectNode;

    /// <summary>Makes a button of any part, with the feel that every button shares.</summary>
    public static Button Pressable(EngineObject part) => Placing.RectOf(part).Add(new Button { Feel = Theme.Feel });

    // The knob's positions count from its "on" end, which people expect at the right.
    static RectNode Mirror(RectNode knob)
    {
        var mirror = Group(knob);
        mirror.LocalScale = new(-1, 1, 1);
        return mirror;
    }
}
