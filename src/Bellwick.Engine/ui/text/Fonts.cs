using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>The typefaces built into the engine, so that text looks the same on every system.</summary>
public static class Fonts
{
    static readonly Lazy<SKTypeface> ExtraBold = new(() => Load("OpenSans-ExtraBold.ttf"));
    static readonly Lazy<SKTypeface> SemiBold = new(() => Load("OpenSans-SemiBold.ttf"));

    // Unhinted, as the same layout is drawn at any window size and through scale tweens.
    public static SKFont Create(FontWeight weight, float size) =>
        new((weight == FontWeight.ExtraBold ? ExtraBold : SemiBold).Value, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Edging = SKFontEdging.Antialias,
        };

    static SKTypeface Load(string file)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(file)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
