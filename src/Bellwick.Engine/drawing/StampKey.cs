using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>All that decides how a sprite comes out on the device, apart from the whole pixel that it starts at.</summary>
/// <param name="Phase">How far into that pixel it starts.</param>
readonly record struct StampKey(Sprite Sprite, Vector2 Size, Vector2 Scale, Vector2 Phase, SKColor Tint, Shader? Shader)
{
    // Coarse enough to hide the rounding errors of a moving camera.
    const int PhasesPerPixel = 16;

    /// <param name="toDevice">An upright transform from y-down coordinates.</param>
    /// <param name="bounds">The device pixels that the stamp takes.</param>
    public static StampKey Of(Sprite sprite, Rect rect, in SKMatrix toDevice, SKColor tint, Shader? shader, out SKRectI bounds)
    {
        var scale = new Vector2(toDevice.ScaleX, toDevice.ScaleY);
        var exact = new Vector2(rect.X, -rect.Top) * scale + new Vector2(toDevice.TransX, toDevice.TransY);
        var corner = Vector2.Round(exact * PhasesPerPixel) / PhasesPerPixel;
        var pixel = Vector2.Round(corner, MidpointRounding.ToNegativeInfinity);
        var extent = Vector2.Round(corner - pixel + rect.Size * scale, MidpointRounding.ToPositiveInfinity);
        bounds = SKRectI.Create((int)pixel.X, (int)pixel.Y, (int)extent.X, (int)extent.Y);
        return new StampKey(sprite, rect.Size, scale, corner - pixel, tint, shader);
    }
}
