using SkiaSharp;

namespace Bellwick.Desktop;

/// <summary>Where the virtual screen lies in a window of so many pixels.</summary>
readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>
    /// On whole pixels, so that its edges are sharp, and on an even number of them: drawing snaps to pixels, and a centre
    /// between two would shift a full-screen panel off one edge.
    /// </summary>
    public SKRect Viewport
    {
        get
        {
            var window = new Vector2(Width, Height);
            var fit = window / Screen.Size;
            var half = Vector2.Min(Vector2.Round(Screen.Size * Math.Min(fit.X, fit.Y) / 2), Vector2.Truncate(window / 2));
            var size = 2 * Vector2.Max(Vector2.One, half);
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
