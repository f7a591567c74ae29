using SkiaSharp;

namespace Bellwick.Desktop;

/// <summary>Where the virtual screen lies in a window of so many pixels.</summary>
readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>On whole pixels, so that its edges are sharp.</summary>
    public SKRect Viewport
    {
        get
        {
            var window = new Vector2(Width, Height);
            var fit = window / Screen.Size;
            var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * Math.Min(fit.X, fit.Y)));
            var corner = Vector2.Truncate((window - size) / 2);
            return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>The point of the virtual screen at a share of the window, counted from its top left.</summary>
    public Vector2 ToScreen(Vector2 share)
    {
        var viewport = Viewport;
        return Screen.Size * new Vector2(
            (share.X * Width - viewport.Left) / viewport.Width, (viewport.Bottom - share.Y * Height) / viewport.Height);
    }
}
