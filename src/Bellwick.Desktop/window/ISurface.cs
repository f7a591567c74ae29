using SkiaSharp;

namespace Bellwick.Desktop;

/// <summary>A way of getting drawn frames into the window.</summary>
interface ISurface : IDisposable
{
    string Name { get; }

    /// <summary>A canvas over the whole window, or null while the window has none to give.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>The canvas still holds the last frame drawn on it, so that only what changed need be drawn again.</summary>
    bool KeepsPixels { get; }

    /// <summary>Shows what was drawn, at least the given rectangles of it.</summary>
    void Present(IReadOnlyList<SKRectI> changed);
}
