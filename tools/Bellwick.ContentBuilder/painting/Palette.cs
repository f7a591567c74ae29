/*
 * Resolves colour words and derives shades from the results. Parse looks a word up through
 * FigureColours and throws a ContentException when nothing is found. Darker, Lighter and Deeper
 * all go through Mix, which returns opaque colours, so Faded has to come last in a chain.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The colours that levels name, and the ways in which they are shaded.</summary>
static class Palette
{
    /// <summary>The ink as drawings spell it.</summary>
    public const string InkHex = "#3d2c2e";

    public static readonly SKColor Ink = SKColor.Parse(InkHex);
    public static readonly SKColor White = new(0xfffffdf6);
    /// <summary>
    /// Must stay below Ink: static fields are set in the order written, and this one reads it.
    /// </summary>
    public static readonly SKColor Shadow = Ink.Faded(0.16f);

    static readonly SKColor Shade = new(0xff4a2030);

    public static SKColor Parse(string word) => SKColor.Parse(FigureColours.Find(word) ?? throw new ContentException(
        $"'{word}' is no colour: write #rrggbb or one of {string.Join(", ", FigureColours.Named.Keys)}"));

    /// <summary>
    /// An amount of 0 gives the first colour and 1 the second; keep it between them, as the casts
    /// to byte expect results from 0 to 255.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount));

    public static SKColor Darker(this SKColor colour, float amount) => colour.Mix(Shade, amount);

    public static SKColor Lighter(this SKColor colour, float amount) => colour.Mix(SKColors.White, amount);

    /// <summary>Darker and richer at once, which keeps grass and water from turning muddy.</summary>
    public static SKColor Deeper(this SKColor colour, float amount) => colour.Mix(new(
        (byte)(colour.Red * colour.Red / 330),
        (byte)(colour.Green * colour.Green / 310),
        (byte)(colour.Blue * colour.Blue / 300)), amount);

    /// <summary>
    /// Replaces the alpha rather than scaling it, and rounds down: 0.16 gives 40.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(255 * opacity));

    public static float Brightness(this SKColor colour) => (0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue) / 255;

    public static string Hex(this SKColor colour) => $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}";
}
