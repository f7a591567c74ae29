using SkiaSharp;

namespace Bellwick.Desktop;

/// <summary>A way of getting drawn frames into the window.</summary>
interface ISurface : IDisposable
{
    string Name { get; }

    /// <summary>A canvas over the whole window, or null while the window has none to give.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
