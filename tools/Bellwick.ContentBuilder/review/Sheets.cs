/*
 * Draws the overview pictures that the review commands save. PaintMarked and PaintGrid paint onto
 * a canvas in level coordinates, while the three methods that return a bitmap lay out cells
 * through Grid and leave its disposal to the caller. PaintFitted and Caption are shared, and both
 * rely on CaptionHeight being kept free at the foot of a cell.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>Pictures for looking over levels and props.</summary>
static class Sheets
{
    /// <summary>
    /// Eight icons fill the width of a level; the 8 in PaintMarked and MarkedArea must change with
    /// it.
    /// </summary>
    const float Slot = LevelPlan.Width / 8f;
    const float CaptionHeight = 44;
    const float GridStep = 200;

    static readonly SKColor Paper = new(0xfff6e2b8);
    static readonly SKColor Marker = new(0xffff00c8);

    /// <summary>A level with its objects ringed, over a strip of their icons.</summary>
    public static void PaintMarked(SKCanvas canvas, LevelPlan plan, Moment moment)
    {
        plan.Paint(canvas, moment);
        // The strip is the marked area from the level's lower edge down, so it is empty when there
        // are no objects.
        canvas.DrawRect(MarkedArea(plan) with { Top = LevelPlan.Height }, Pen.Fill(Paper));
        foreach (var (index, hidden) in plan.Objects.Index())
        {
            // The ring has the tap radius, so it shows how far that reaches around the object's
            // centre.
            canvas.DrawCircle(hidden.Centre, LevelChecks.TapRadius, Pen.Line(Marker, 7));
            Caption(canvas, $"{index + 1}", hidden.Centre - new SKPoint(0, LevelChecks.TapRadius - 16), 52);
            // Rows of eight below the level: index 10 goes to column 2 of row 1, both counted from
            // 0.
            var slot = SKRect.Create(index % 8 * Slot, LevelPlan.Height + index / 8 * Slot, Slot, Slot);
            PaintFitted(canvas, hidden.Drawing, slot, largest: 2);
            Caption(canvas, $"{index + 1} {hidden.Name}", new(slot.MidX, slot.Bottom - 14), 28);
        }
    }

    /// <summary>
    /// Part rows count as whole ones: 9 objects give 9 / 8 = 1.125, so two rows of slots.
    /// </summary>
    public static SKRect MarkedArea(LevelPlan plan) =>
        LevelPlan.Picture with { Bottom = LevelPlan.Height + MathF.Ceiling(plan.Objects.Count / 8f) * Slot };

    /// <summary>Numbered lines for reading positions off a picture.</summary>
    public static void PaintGrid(SKCanvas canvas, SKRect area)
    {
        for (var at = GridStep; at < LevelPlan.Height; at += GridStep)
        {
            canvas.DrawLine(at, 0, at, LevelPlan.Height, Pen.Line(Palette.Ink.Faded(0.35f), 2));
            canvas.DrawLine(0, at, LevelPlan.Width, at, Pen.Line(Palette.Ink.Faded(0.35f), 2));
            // The numbers follow the edges of the rendered area rather than of the level, so they
            // can still be read in a crop.
            Caption(canvas, $"{at}", new(at, area.Top + 32), 32);
            Caption(canvas, $"{at}", new(area.Left + 44, at + 10), 32);
        }
    }

    /// <summary>Props with their names, origins and extents.</summary>
    public static SKBitmap OfProps(PropLibrary props, IReadOnlyList<string> names) =>
        Grid(names.Count, columns: 8, new(250, 270), (canvas, index, cell) =>
        {
            var drawing = props.Prop(names[index]);
            // Shortening the cell lifts the drawing by 12 more, which leaves room for two lines of
            // text: the name and the extent.
            var origin = PaintFitted(canvas, drawing, cell with { Bottom = cell.Bottom - 12 }, largest: 1.4f);
            var bounds = drawing.Whole.Bounds;
            canvas.DrawCircle(origin, 4, Pen.Fill(Marker));
            Caption(canvas, names[index], new(cell.MidX, cell.Bottom - 32), 22);
            var extent = $"x {bounds.Left}..{bounds.Right}  y {bounds.Top}..{bounds.Bottom}";
            Caption(canvas, extent, new(cell.MidX, cell.Bottom - 10), 17);
        });

    public static SKBitmap OfMaterials()
    {
        var names = Surface.Names.ToList();
        return Grid(names.Count, columns: 6, new(400, 330), (canvas, index, cell) =>
        {
            using var outline = new SKPathBuilder();
            outline.AddRoundRect(new SKRect(30, 30, cell.Width - 30, cell.Height - 60), 50, 50);
            var track = Curves.Straight([new(30, 150), new(cell.Width - 30, 150)], closed: false);
            // A sample with a rounded outline and one straight track across it, so that a
            // material's look along a track shows too.
            new Patch(Surface.Named(names[index]), outline.Detach()) { Tracks = { (track, 150) } }.Paint(canvas, Moment.Start);
            Caption(canvas, names[index], new(cell.MidX, cell.Bottom - 14), 30);
        });
    }

    public static SKBitmap OfLevels(IReadOnlyList<LevelPlan> plans, bool marked)
    {
        // Somewhat more columns than rows: 10 plans give the root of 13, about 3.6, so 4 columns
        // at a scale of 0.275. From 50 plans on the limit of 8 holds, and the sheet grows only
        // downwards.
        var columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(plans.Count * 1.3f)), 1, 8);
        var scale = 1.1f / Math.Max(columns, 2);
        // Cells share one size, so the plan with the tallest strip of icons sets it for all.
        var area = marked ? plans.Select(MarkedArea).MaxBy(marks => marks.Height) : LevelPlan.Picture;
        return Grid(
            plans.Count, columns, new(area.Width * scale + 12, area.Height * scale + CaptionHeight), (canvas, index, cell) =>
        {
            // The caption comes before the scale and the clip, which would shrink it and cut it
            // off.
            Caption(canvas, plans[index].File.Name, new(cell.MidX, cell.Bottom - 14), 22);
            canvas.Scale(scale);
            canvas.ClipRect(area);
            if (marked)
                PaintMarked(canvas, plans[index], Moment.Start);
            else
                plans[index].Paint(canvas, Moment.Start);
        });
    }

    static SKBitmap Grid(int count, int columns, SKSize size, Action<SKCanvas, int, SKRect> paintCell)
    {
        var cell = SKRect.Create(size);
        // Each cell gets its own bitmap with its corner at 0,0, so paintCell needs no offset. It
        // runs on several threads at once and must not change shared state. ToList finishes all
        // cells before the sheet is begun.
        var cells = Enumerable.Range(0, count).AsParallel().AsOrdered()
            .Select(index => Raster.Paint(cell, canvas => paintCell(canvas, index, cell))).ToList();
        // Adding columns - 1 rounds the rows up: 9 cells in 8 columns make 16 / 8 = 2 rows.
        return Raster.Paint(SKRect.Create(columns * size.Width, (count + columns - 1) / columns * size.Height), canvas =>
        {
            canvas.Clear(Paper);
            foreach (var (index, bitmap) in cells.Index())
            {
                canvas.DrawBitmap(bitmap, index % columns * size.Width, index / columns * size.Height, SKSamplingOptions.Default);
                bitmap.Dispose();
            }
        });
    }

    // Returns where the drawing's origin came to lie.
    static SKPoint PaintFitted(SKCanvas canvas, Drawing drawing, SKRect cell, float largest)
    {
        var bounds = drawing.Whole.Bounds;
        var room = new SKRect(cell.Left + 12, cell.Top + 12, cell.Right - 12, cell.Bottom - CaptionHeight);
        // The tighter side decides, and largest keeps small props from being blown up. In a room
        // of 226 by 202, a prop of 400 by 100 is scaled by 0.565. An empty box divides to
        // infinity, so largest is used.
        var scale = Math.Min(largest, Math.Min(room.Width / bounds.Width, room.Height / bounds.Height));
        // Centres the painted box, not the origin, which may lie at the foot of a prop or outside
        // it.
        var origin = new SKPoint(room.MidX - bounds.MidX * scale, room.MidY - bounds.MidY * scale);
        canvas.At(origin, 0, () =>
        {
            canvas.Scale(scale);
            drawing.Whole.Paint(canvas);
        });
        return origin;
    }

    static void Caption(SKCanvas canvas, string text, SKPoint at, float size)
    {
        using var font = Engine.Fonts.Create(Engine.FontWeight.SemiBold, size);
        // The white outline goes first, so the ink letters stay whole and readable over any
        // background.
        canvas.DrawText(text, at, SKTextAlign.Center, font, Pen.Line(Palette.White, size / 5));
        canvas.DrawText(text, at, SKTextAlign.Center, font, Pen.Fill(Palette.Ink));
    }
}
