using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>Anything that has a place in a level's painting order.</summary>
abstract class Item
{
    /// <summary>A box, in the picture, around everything that it paints.</summary>
    public abstract SKRect Bounds { get; }

    public abstract void Paint(SKCanvas canvas, Moment moment);
}
