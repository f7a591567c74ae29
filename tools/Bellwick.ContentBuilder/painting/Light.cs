using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>An oval of light in a level that is set after dark.</summary>
readonly record struct Light(SKRect Reach, SKColor Colour)
{
    public static readonly SKColor Lamplight = new(0xfffff0c8);

    public static Light Around(SKPoint centre, float width, float height, SKColor? colour = null) =>
        new(new(centre.X - width, centre.Y - height, centre.X + width, centre.Y + height), colour ?? Lamplight);
}
