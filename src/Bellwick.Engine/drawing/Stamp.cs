using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>A picture as it comes out on the device. A large one is painted a strip a frame, so as not to hold one up.</summary>
sealed class Stamp(SKSizeI size) : IDisposable
{
    SKSurface? surface;
    int rowsDone;
    SKImage? inside;
    SKRectI insideRect;

    /// <summary>Null until the last strip is painted.</summary>
    public SKImage? Image { get; private set; }

    public int Pixels => size.Width * size.Height;

    /// <summary>A canvas over the whole stamp that lets only the next rows through, and takes them off the allowance.</summary>
    public SKCanvas BeginStrip(ref int pixelsAllowed)
    {
        surface ??= SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var rows = Math.Clamp(pixelsAllowed / size.Width, 1, size.Height - rowsDone);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, rowsDone, size.Width, rows));
        rowsDone += rows;
        pixelsAllowed -= rows * size.Width;
        return canvas;
    }

    public void EndStrip()
    {
        surface!.Canvas.Restore();
        if (rowsDone < size.Height)
            return;

        Image = surface.Snapshot();
        surface.Dispose();
        surface = null;
    }

    /// <summary>
    /// The part of <see cref="Image"/> that is wholly opaque, as a picture that says so, which is only copied where it is
    /// drawn rather than blended; it shares the stamp's pixels.
    /// </summary>
    /// <param name="rect">The part, in the stamp's pixels.</param>
    public SKImage? Inside(SKRectI rect)
    {
        if (inside is not null && rect == insideRect)
            return inside;

        inside?.Dispose();
        inside = null;
        insideRect = rect;
        if (rect.IsEmpty || !SKRectI.Create(size).Contains(rect) || Image?.PeekPixels() is not { } pixels)
            return null;

        var info = new SKImageInfo(rect.Width, rect.Height, pixels.ColorType, SKAlphaType.Opaque);
        return inside = SKImage.FromPixels(info, pixels.GetPixels(rect.Left, rect.Top), pixels.RowBytes);
    }

    public void Dispose()
    {
        surface?.Dispose();
        inside?.Dispose();
        Image?.Dispose();
    }
}
