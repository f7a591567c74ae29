using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>Anything that has a place in a level's painting order.</summary>
abstract class Item
{
    /// <summary>A box, in the picture, around everything that it paints.</summary>
    public abstract SKRect Bounds { get; }

    /// <summary>The light that falls on it; null when it shines by itself.</summary>
    public Lighting? Lighting { get; set; }

    public abstract void Paint(SKCanvas canvas, Moment moment);

    /// <summary>Runs some painting of it, in the picture's coordinates, in the light that falls on it.</summary>
    public void PaintLit(SKCanvas canvas, Action paint)
    {
        if (Lighting is null)
            paint();
        else
            Lighting.Paint(canvas, Bounds, isGround: this is Patch, paint);
    }
}
