using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>What the eye takes in of a drawing at a glance: its main colour, and how much of its box it fills.</summary>
/// <param name="Colour">The main colour; null for one made mostly of ink.</param>
/// <param name="Fill">The share of its box that it covers: a ball about 0.8, a rake much less.</param>
sealed record Appearance(Tone? Colour, float Fill)
{
    // Small enough to be cheap, large enough that the outline does not swamp the colour.
    const float SampleSize = 72;
    const byte Opaque = 255;

    /// <summary>Paints the drawing small and reads it.</summary>
    public static Appearance Of(Drawing drawing)
    {
        var box = drawing.Whole.Bounds;
        if (box.IsEmpty)
            return new(null, 0);
        using var bitmap = Raster.Paint(box, drawing.Whole.Paint, SampleSize / Math.Max(box.Width, box.Height));
        var tones = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray()
            .Select(pixel => new SKColor(pixel))
            .Where(colour => colour.Alpha == Opaque)
            .Select(Tone.Of)
            .OfType<Tone>()
            .ToList();
        return new(Tone.Dominant(tones), bitmap.Coverage() / (bitmap.Width * bitmap.Height));
    }
}
