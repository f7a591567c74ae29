/*
 * Builds the rock wall below a raised outline. Paint cuts the outline into steps, turns the short
 * ones into slabs, and then hides their top edges under a lip of ovals in the top colour. Slabs
 * and lip take their unevenness from Wobble by index, with no random state.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The side of a raised patch as a wall of rough slabs, under a lip of whatever lies on top.</summary>
static class Cliff
{
    const float SlabWidth = 74;
    const float Unevenness = 22;

    public static void Paint(SKCanvas canvas, SKPath outline, float height, SKColor rock, SKColor top)
    {
        var corners = outline.Every(SlabWidth).Select((step, index) => step.Point + new SKPoint(16 * Wobble(index), 0)).ToList();
        // A long step is the leap from one part of the outline to another.
        var slabs = corners.Zip(corners.Skip(1)).Index()
            .Where(slab => SKPoint.Distance(slab.Item.First, slab.Item.Second) < 2 * SlabWidth);
        // Slabs whose ends lie lower in the picture are painted later and overlap those behind.
        // Putting the ends in order of X keeps the shaded side on the right, whichever way the
        // outline runs.
        foreach (var (index, (from, to)) in slabs.OrderBy(slab => slab.Item.First.Y + slab.Item.Second.Y))
            PaintSlab(canvas, from.X < to.X ? from : to, from.X < to.X ? to : from, height, rock, Wobble(3 * index));

        // The ink for the whole lip goes down before the fill, so the ovals merge and ink shows
        // only around the outside.
        PaintLip(canvas, outline, Pen.Line(Palette.Ink, 2 * Pen.Outline));
        PaintLip(canvas, outline, Pen.Fill(top));
    }

    static void PaintLip(SKCanvas canvas, SKPath outline, SKPaint paint)
    {
        foreach (var (index, (point, degrees)) in outline.Every(38).Index())
            canvas.At(point, degrees, () => canvas.DrawOval(0, 0, 30 + 6 * Wobble(index), 15, paint));
    }

    static void PaintSlab(SKCanvas canvas, SKPoint left, SKPoint right, float height, SKColor rock, float wobble)
    {
        // Adds between 0 and 22 to the height, so that the feet of the slabs do not line up.
        var drop = height + Unevenness * (1 + wobble) / 2;
        SKPoint At(float across, float down) =>
            new(left.X + (right.X - left.X) * across, left.Y + (right.Y - left.Y) * across + drop * down);

        // Between 0.3 and 0.7 of the way down.
        var ledge = 0.5f + 0.2f * wobble;
        SKPoint[] rightSide = [At(1, 0), At(1.08f, ledge), At(1, 0.96f), At(0.7f, 1.03f)];
        using var slab = Curves.Straight([.. rightSide, At(0.1f, 1), At(-0.1f, 1 - ledge), At(0, 0)], closed: true);
        using var shade = Curves.Straight([.. rightSide, At(0.76f, ledge), At(0.62f, 0)], closed: true);
        canvas.DrawPath(slab, Pen.Fill(rock.Lighter(0.1f * (1 + wobble))));
        canvas.DrawPath(shade, Pen.Fill(rock.Darker(0.14f)));
        canvas.DrawLine(At(0.14f, ledge), At(0.55f, ledge + 0.05f * wobble), Pen.Line(rock.Darker(0.25f), 3));
        canvas.DrawPath(slab, Pen.Line(Palette.Ink, 4));
    }

    // From -1 to 1, with no pattern that the eye picks up.
    static float Wobble(int index) => (MathF.Sin(index * 1.7f) + MathF.Sin(index * 4.1f)) / 2;
}
