using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>Lines and outlines through the points that a level gives.</summary>
static class Curves
{
    public static SKPath Straight(SKPoint[] points, bool closed)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(points, closed);
        return path.Detach();
    }

    /// <summary>A spline through every point; a point written twice makes a corner.</summary>
    public static SKPath Smooth(SKPoint[] points, bool closed)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            var (from, to) = (At(i), At(i + 1));
            var reach = SKPoint.Distance(from, to) / 3;
            path.CubicTo(from + Heading(At(i - 1), from, to, reach), to + Heading(At(i + 2), to, from, reach), to);
        }
        if (closed)
            path.Close();
        return path.Detach();

        SKPoint At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
    }

    /// <summary>Evenly spaced places along a line, each with the line's direction in degrees.</summary>
    public static IEnumerable<(SKPoint Point, float Degrees)> Every(this SKPath line, float spacing)
    {
        using var measure = new SKPathMeasure(line);
        do
        {
            var count = (int)MathF.Round(measure.Length / spacing);
            for (var i = 0; i < count; i++)
            {
                measure.GetPositionAndTangent((i + 0.5f) * measure.Length / count, out var point, out var tangent);
                yield return (point, float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X)));
            }
        }
        while (measure.NextContour());
    }

    /// <summary>The ground that a line of some width covers.</summary>
    public static SKPath Widen(this SKPath line, float width, bool squareEnds = false)
    {
        using var stroke = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = squareEnds ? SKStrokeCap.Butt : SKStrokeCap.Round,
            StrokeJoin = squareEnds ? SKStrokeJoin.Miter : SKStrokeJoin.Round,
        };
        var outline = stroke.GetFillPath(line)!;
        return outline.Simplify() ?? outline;
    }

    static SKPoint Heading(SKPoint before, SKPoint at, SKPoint after, float reach)
    {
        var direction = Unit(at - before) + Unit(after - at);
        return Unit(direction) * reach;

        static Vector2 Unit(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);
    }
}
