/*
 * Lays foam along the outline of a sea, one contour at a time. PaintContour samples the contour
 * into evenly spaced points with normals, finds which side is water, and hands the same points to
 * the band, the spent wave and the bubbles in turn. Offset turns a point, that side and a distance
 * into a position, where positive distances lead out to sea. The salts passed along give each
 * contour and layer its own variation.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The white water where the sea meets the shore: a lacy band, broken lines of spent waves, and loose bubbles.</summary>
static class Foam
{
    const float Step = 6;
    const float Probe = 30;

    // The band hugs the shore, wider here and narrower there, and frays into scallops of uneven size on the water's side.
    const float BandNarrowest = 10;
    const float BandSwell = 20;
    const float BandWavelength = 140;
    const float ScallopSmallest = 7;
    const float ScallopLargest = 16;

    // Further out, the last wave has left a line of foam, with gaps.
    const float SpentWaveOut = 40;
    const float SpentWaveDrift = 22;
    const float SpentWaveWidth = 5;
    const float GapWavelength = 90;
    const float GapShare = 0.45f;

    const float BubbleSpacing = 22;

    static readonly SKColor White = Palette.White;

    public static void Paint(SKCanvas canvas, SKPath shore)
    {
        using var measure = new SKPathMeasure(shore);
        var contour = 0;
        do
        {
            // A contour of 12 units or less is skipped; longer ones give at least two points,
            // which the painters rely on when they take the first.
            if (measure.Length > 2 * Step)
                PaintContour(canvas, shore, measure, contour);
            // Counts skipped contours too, so the salt of a contour depends only on its place in
            // the path.
            contour++;
        }
        while (measure.NextContour());
    }

    static void PaintContour(SKCanvas canvas, SKPath shore, SKPathMeasure measure, int contour)
    {
        // Spreads the remainder over all the steps: a length of 100 gives 16 points 6.25 apart.
        var count = (int)(measure.Length / Step);
        var points = new (SKPoint Point, SKPoint Out, float Distance)[count];
        for (var i = 0; i < count; i++)
        {
            measure.GetPositionAndTangent(i * measure.Length / count, out var point, out var tangent);
            points[i] = (point, new(-tangent.Y, tangent.X), i * measure.Length / count);
        }
        // The normal may point to either side, depending on the direction of the contour. The path
        // encloses the water, so each point probes 30 units along its normal, and the majority
        // decides for the whole contour; a narrow inlet cannot flip the foam locally.
        var seaward = points.Count(place => shore.Contains(place.Point.X + place.Out.X * Probe, place.Point.Y + place.Out.Y * Probe));
        var sign = seaward * 2 >= count ? 1 : -1;
        var salt = contour * 101;

        PaintBand(canvas, points, sign, salt);
        PaintSpentWave(canvas, points, sign, salt + 10);
        PaintBubbles(canvas, points, sign, salt + 20);
    }

    static void PaintBand(SKCanvas canvas, (SKPoint Point, SKPoint Out, float Distance)[] points, int sign, int salt)
    {
        using var band = new SKPathBuilder();
        var widths = points.Select(place => BandNarrowest + BandSwell * Wobble.Rough(place.Distance, BandWavelength, salt)).ToArray();
        // Starts 2 units on the land side, so that no gap shows at the shoreline, then returns
        // along the varying seaward edge.
        band.MoveTo(Offset(points[0], sign, -2));
        foreach (var place in points.Skip(1))
            band.LineTo(Offset(place, sign, -2));
        for (var i = points.Length - 1; i >= 0; i--)
            band.LineTo(Offset(points[i], sign, widths[i]));
        band.Close();
        using var shape = band.Detach();
        canvas.DrawPath(shape, Pen.Fill(White));

        // Scallops of uneven size and spacing along the seaward edge.
        var next = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            if (points[i].Distance < next)
                continue;
            var radius = float.Lerp(ScallopSmallest, ScallopLargest, Wobble.Dice(i, salt + 2));
            // Four tenths of the radius stick out of the band: with a width of 20 and a radius of
            // 10, the centre is at 14 and the scallop reaches 24.
            canvas.DrawCircle(Offset(points[i], sign, widths[i] - radius * 0.6f), radius, Pen.Fill(White));
            next = points[i].Distance + radius * float.Lerp(1.1f, 2.2f, Wobble.Dice(i, salt + 3));
        }
    }

    static void PaintSpentWave(SKCanvas canvas, (SKPoint Point, SKPoint Out, float Distance)[] points, int sign, int salt)
    {
        using var line = new SKPathBuilder();
        var drawing = false;
        foreach (var place in points)
        {
            var open = Wobble.Along(place.Distance, GapWavelength, salt) > GapShare;
            var point = Offset(place, sign, SpentWaveOut + SpentWaveDrift * Wobble.Rough(place.Distance, BandWavelength * 2, salt + 1));
            // The first open point after a gap starts a new stroke; without this the line would
            // run straight across the gap.
            if (open && drawing)
                line.LineTo(point);
            else if (open)
                line.MoveTo(point);
            drawing = open;
        }
        using var path = line.Detach();
        canvas.DrawPath(path, Pen.Line(White.Faded(0.85f), SpentWaveWidth));
    }

    static void PaintBubbles(SKCanvas canvas, (SKPoint Point, SKPoint Out, float Distance)[] points, int sign, int salt)
    {
        // Comes to 3, so there is one bubble for every third point.
        var every = (int)(BubbleSpacing / Step);
        for (var i = 0; i < points.Length; i += every)
        {
            // Moves the bubble within its own group of points; near the end the index is held to
            // the last point.
            var shift = i + (int)(Wobble.Dice(i, salt) * every);
            var place = points[Math.Min(shift, points.Length - 1)];
            // From 16 to 76 units out, which spans the spent wave and a little water on both sides
            // of it.
            var out_ = float.Lerp(BandNarrowest + 6, SpentWaveOut + SpentWaveDrift + 14, Wobble.Dice(i, salt + 1));
            var radius = float.Lerp(2, 4.5f, Wobble.Dice(i, salt + 2));
            canvas.DrawCircle(Offset(place, sign, out_), radius, Pen.Fill(White.Faded(0.9f)));
        }
    }

    static SKPoint Offset((SKPoint Point, SKPoint Out, float Distance) place, int sign, float distance) =>
        new(place.Point.X + place.Out.X * sign * distance, place.Point.Y + place.Out.Y * sign * distance);
}
