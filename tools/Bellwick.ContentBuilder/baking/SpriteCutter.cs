using Bellwick.Engine;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>Makes the sprites of one level, sharing those that come out alike.</summary>
sealed class SpriteCutter
{
    // Clear pixels around a sprite keep its edge smooth when it is turned or enlarged.
    const int Margin = 2;

    // On a grid this coarse, a piece cut from the backdrop shrinks to the same pixels as the backdrop under it.
    const int Grid = 4;

    readonly Dictionary<(string Hash, float Scale), Sprite> sprites = [];

    /// <summary>A sprite of what is painted in an area of the picture, and where its centre lies; null when nothing is.</summary>
    public (Sprite Sprite, SKPoint Centre)? Cut(SKRect area, Action<SKCanvas> paint, int? quality = null)
    {
        var rough = OnGrid(area);
        using var whole = Raster.Paint(rough, paint);
        if (whole.PaintedArea() is not { IsEmpty: false } painted)
            return null;

        painted.Offset((int)rough.Left, (int)rough.Top);
        var tight = OnGrid(painted);
        using var trimmed = Raster.Paint(tight, canvas => canvas.DrawBitmap(whole, rough.Location, SKSamplingOptions.Default));
        return (Share(trimmed.ToWebp(quality), scale: 1), new(tight.MidX, tight.MidY));
    }

    /// <summary>A sprite centred on an area, drawn finely enough that its longer side has that many pixels.</summary>
    public Sprite CutFine(SKRect area, Action<SKCanvas> paint, int longerSide)
    {
        var scale = (longerSide - 2 * Margin) / Math.Max(area.Width, area.Height);
        using var bitmap = Raster.Paint(SKRect.Inflate(area, Padding(area.Width), Padding(area.Height)), paint, scale);
        return Share(bitmap.ToWebp(), scale);

        float Padding(float side) => (MathF.Ceiling(side * scale + 2 * Margin) / scale - side) / 2;
    }

    public Sprite Share(byte[] picture, float scale)
    {
        var key = (Digest.Of(picture), scale);
        return sprites.GetValueOrDefault(key)
            ?? (sprites[key] = new(Texture.FromEncoded(picture), LevelPlan.PixelsPerUnit * scale));
    }

    static SKRect OnGrid(SKRect area) => new(
        MathF.Floor((area.Left - Margin) / Grid) * Grid, MathF.Floor((area.Top - Margin) / Grid) * Grid,
        MathF.Ceiling((area.Right + Margin) / Grid) * Grid, MathF.Ceiling((area.Bottom + Margin) / Grid) * Grid);
}
