using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>Flat fills and round-ended lines, which is all that the pictures are made of.</summary>
static class Pen
{
    public const float Outline = 5;

    [ThreadStatic] static SKPaint? paint;

    /// <summary>A paint for one drawing call: the next call of either kind changes it.</summary>
    public static SKPaint Fill(SKColor colour) => Set(colour, SKPaintStyle.Fill, 0);

    /// <inheritdoc cref="Fill"/>
    public static SKPaint Line(SKColor colour, float width) => Set(colour, SKPaintStyle.Stroke, width);

    /// <summary>Fills a shape and draws the ink line around it.</summary>
    public static void DrawInked(this SKCanvas canvas, SKPath shape, SKColor colour, float outline)
    {
        canvas.DrawPath(shape, Fill(colour));
        canvas.DrawPath(shape, Line(Palette.Ink, outline));
    }

    /// <summary>Runs some painting with the origin moved to a point and turned.</summary>
    public static void At(this SKCanvas canvas, SKPoint origin, float degrees, Action draw)
    {
        canvas.Save();
        canvas.Translate(origin);
        canvas.RotateDegrees(degrees);
        draw();
        canvas.Restore();
    }

    static SKPaint Set(SKColor colour, SKPaintStyle style, float width)
    {
        paint ??= new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        paint.Color = colour;
        paint.Style = style;
        paint.StrokeWidth = width;
        return paint;
    }
}
