using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>Turns drawing commands into pixels, and pixels into files.</summary>
static class Raster
{
    /// <summary>Paints the given area of some drawing, at a number of pixels to each of its own.</summary>
    public static SKBitmap Paint(SKRect area, Action<SKCanvas> paint, float scale = 1)
    {
        var (width, height) = ((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale));
        var bitmap = new SKBitmap(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-area.Left, -area.Top);
        paint(canvas);
        return bitmap;
    }

    /// <summary>The smallest box around the pixels that are not clear; empty when all are.</summary>
    public static SKRectI PaintedArea(this SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var area = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                area = new(Math.Min(area.Left, left), Math.Min(area.Top, y),
                    Math.Max(area.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        return area.Bottom == 0 ? SKRectI.Empty : area;
    }

    /// <summary>How many pixels are covered, counting a half-clear one as half.</summary>
    public static float Coverage(this SKBitmap bitmap)
    {
        var sum = 0L;
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
            sum += pixel >> 24;
        return sum / 255f;
    }

    /// <summary>Paints into a layer of its own, then blends that with what is there.</summary>
    public static void Blend(this SKCanvas canvas, SKBlendMode mode, Action<SKCanvas> paint)
    {
        using var blend = new SKPaint { BlendMode = mode };
        canvas.SaveLayer(blend);
        paint(canvas);
        canvas.Restore();
    }

    /// <param name="quality">From 0 to 100; left out, nothing is lost.</param>
    public static byte[] ToWebp(this SKBitmap bitmap, int? quality = null)
    {
        const int LosslessEffort = 40;
        var compression = quality is null ? SKWebpEncoderCompression.Lossless : SKWebpEncoderCompression.Lossy;
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKWebpEncoderOptions(compression, quality ?? LosslessEffort))!;
        return data.ToArray();
    }

    public static void SavePng(this SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, data.AsSpan());
    }
}
