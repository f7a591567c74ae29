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

    /// <summary>
    /// The ground that a line covers, its width wandering on either side as a stream's banks do; it starts and ends round.
    /// </summary>
    /// <param name="wander">How far each bank strays, as a part of the width.</param>
    public static SKPath WidenUnevenly(this SKPath line, float width, float wander, int salt)
    {
        const float Step = 8;
        using var measure = new SKPathMeasure(line);
        var count = Math.Max((int)(measure.Length / Step), 1);
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var i = 0; i <= count; i++)
        {
            var along = i * measure.Length / count;
            measure.GetPositionAndTangent(along, out var point, out var tangent);
            var normal = new SKPoint(-tangent.Y, tangent.X);
            left.Add(point + Scaled(normal, Half(along, salt)));
            right.Add(point - Scaled(normal, Half(along, salt + 2)));
        }
        using var banks = Straight([.. left, .. Enumerable.Reverse(right)], closed: true);
        using var caps = new SKPathBuilder();
        measure.GetPosition(0, out var start);
        measure.GetPosition(measure.Length, out var end);
        caps.AddCircle(start.X, start.Y, (Half(0, salt) + Half(0, salt + 2)) / 2);
        caps.AddCircle(end.X, end.Y, (Half(measure.Length, salt) + Half(measure.Length, salt + 2)) / 2);
        using var ends = caps.Detach();
        return banks.Op(ends, SKPathOp.Union) ?? new SKPath(banks);

        float Half(float along, int side) => width / 2 * (1 + wander * (2 * Wobble.Rough(along, 5 * width, side) - 1));

        static SKPoint Scaled(SKPoint vector, float length) => new(vector.X * length, vector.Y * length);
    }

    /// <summary>Fills the inner corners of a shape with curves of a radius, as water fills where two streams meet.</summary>
    public static SKPath Filleted(this SKPath shape, float radius)
    {
        using var swelling = shape.Widen(2 * radius);
        using var grown = shape.Op(swelling, SKPathOp.Union);
        if (grown is null)
            return new SKPath(shape);
        using var shrinking = grown.Widen(2 * radius);
        return grown.Op(shrinking, SKPathOp.Difference) ?? new SKPath(shape);
    }

    static SKPoint Heading(SKPoint before, SKPoint at, SKPoint after, float reach)
    {
        var direction = Unit(at - before) + Unit(after - at);
        return Unit(direction) * reach;

        static Vector2 Unit(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);
    }
}
