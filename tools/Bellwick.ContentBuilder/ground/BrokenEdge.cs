/*
 * Gives an outline the look of broken ice in two independent steps. Break walks each contour and
 * replaces it with straight facets, while PaintChips walks an outline at wider steps and draws
 * loose chips beside it. Every roll is asked for by an index and a second number that differs per
 * purpose, so one trait can change without disturbing the others.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>An edge that has broken off, as pack ice does: facets of uneven length, knocked in and out, and loose chips.</summary>
static class BrokenEdge
{
    const float ShortestFacet = 16;
    const float LongestFacet = 52;
    const float Knock = 11;

    const float ChipSpacing = 150;
    const float ChipSmallest = 9;
    const float ChipLargest = 24;
    const float ChipOut = 34;

    public static readonly SKColor Ice = new(0xfff3f9fd);
    static readonly SKColor IceSide = new(0xffb9dcee);

    /// <summary>The outline broken into uneven straight facets; corners and smooth curves alike are lost.</summary>
    public static SKPath Break(SKPath outline)
    {
        using var broken = new SKPathBuilder();
        using var measure = new SKPathMeasure(outline);
        var contour = 0;
        do
        {
            var length = measure.Length;
            // Contours shorter than 32 are dropped. Here continue jumps to the loop's condition,
            // so the next contour is still fetched.
            if (length < 2 * ShortestFacet)
                continue;
            var (along, facet) = (0f, 0);
            // Stopping one shortest facet before the end keeps the closing line from being a
            // sliver.
            while (along < length - ShortestFacet)
            {
                measure.GetPositionAndTangent(along, out var point, out var tangent);
                // Maps a roll of 0 to 1 onto -11 to 11; 0.75 gives 5.5. Multiplying the contour
                // keeps its rolls apart from those of other contours.
                var knock = (Wobble.Dice(facet, contour * 31) * 2 - 1) * Knock;
                // Moves the point at right angles to the edge, since (-y, x) is the tangent turned
                // by a quarter.
                var corner = new SKPoint(point.X - tangent.Y * knock, point.Y + tangent.X * knock);
                if (facet == 0)
                    broken.MoveTo(corner);
                else
                    broken.LineTo(corner);
                along += float.Lerp(ShortestFacet, LongestFacet, Wobble.Dice(facet, contour * 31 + 1));
                facet++;
            }
            broken.Close();
            contour++;
        }
        while (measure.NextContour());
        return broken.Detach();
    }

    /// <summary>Chips of ice lying off the edge, on the side where the water is.</summary>
    public static void PaintChips(SKCanvas canvas, SKPath outline, bool waterInside)
    {
        foreach (var (index, (point, degrees)) in outline.Every(ChipSpacing).Index())
        {
            if (Wobble.Dice(index, 7) < 0.3f)
                continue;
            var radians = float.DegreesToRadians(degrees);
            var outward = new SKPoint(-MathF.Sin(radians), MathF.Cos(radians));
            // Between 23.8 and 54.4 away from the edge.
            var out_ = ChipOut * float.Lerp(0.7f, 1.6f, Wobble.Dice(index, 8));
            // Up to 45 either way along the edge, so that chips do not sit at even distances.
            var along = (Wobble.Dice(index, 9) - 0.5f) * ChipSpacing * 0.6f;
            var centre = point + new SKPoint(outward.X * out_ + MathF.Cos(radians) * along, outward.Y * out_ + MathF.Sin(radians) * along);
            // Which side the normal points to depends on the direction of the path, so a chip on
            // the wrong side is tried on the other, without its shift along the edge.
            if (outline.Contains(centre.X, centre.Y) != waterInside)
                centre = point - new SKPoint(outward.X * out_, outward.Y * out_);
            // In narrow places or tight bends both sides can be wrong; then there is no chip.
            if (outline.Contains(centre.X, centre.Y) != waterInside)
                continue;
            using var chip = Chip(centre, float.Lerp(ChipSmallest, ChipLargest, Wobble.Dice(index, 10)), index);
            // A copy 5 lower, drawn first, shows below the chip as its thickness.
            using var side = new SKPath(chip);
            side.Transform(SKMatrix.CreateTranslation(0, 5));
            canvas.DrawInked(side, IceSide, 3);
            canvas.DrawInked(chip, Ice, 3);
        }
    }

    static SKPath Chip(SKPoint centre, float size, int index)
    {
        // Five to seven corners, for rolls below 1.
        var corners = 5 + (int)(Wobble.Dice(index, 11) * 3);
        var turn = Wobble.Dice(index, 12) * MathF.Tau;
        SKPoint[] points = [.. Enumerable.Range(0, corners).Select(corner =>
        {
            // Each corner strays at most 0.6 of its own sector, so the angles keep rising and the
            // outline does not cross itself. Multiplying the index by 8 leaves room for all
            // corners of a chip without sharing rolls.
            var angle = turn + MathF.Tau * (corner + 0.6f * Wobble.Dice(index * 8 + corner, 13)) / corners;
            var reach = size * float.Lerp(0.6f, 1.1f, Wobble.Dice(index * 8 + corner, 14));
            // Flattened to 0.6 of its height, as if seen at a slant.
            return new SKPoint(centre.X + MathF.Cos(angle) * reach, centre.Y + MathF.Sin(angle) * reach * 0.6f);
        })];
        return Curves.Straight(points, closed: true);
    }
}
