/*
 * Paints the patterns of built surfaces, each as a method that lays shapes over the area of a
 * Brush, mostly on the cells of Brush.Courses. Methods that call Blocks cover the whole canvas
 * with the joint colour first, so Blocks has to come before any other detail; the others let what
 * is already painted show between their shapes. CentreLine and Rails follow a path instead,
 * setting marks at even steps along it. Rolls come from the brush in sequence, so an added or
 * removed roll changes all that follow.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The textures of streets, floors and walls.</summary>
static class BuiltTextures
{
    public static void Cobbles(Brush brush)
    {
        // About 38 in 100 cells stay empty and show the ground colour, so the stones look
        // scattered.
        foreach (var cell in brush.Courses(54, 29, 0.5f).Where(_ => brush.Chance(0.62f)))
        {
            var colour = brush.Chance(0.3f) ? brush.Colour.Lighter(0.3f) : brush.Colour.Deeper(brush.Between(0.08f, 0.22f));
            brush.Canvas.DrawRoundRect(SKRect.Inflate(cell, -brush.Between(3, 6), -4), 10, 10, Pen.Fill(colour));
        }
    }

    public static void Paving(Brush brush)
    {
        brush.Blocks(130, 74, 0.5f, brush.Colour.Darker(0.12f), corner: 7, variety: 0.14f);
        brush.Flecks(150, 3, brush.Colour.Darker(0.12f));
    }

    public static void Planks(Brush brush)
    {
        // A shift of 0.37 starts successive courses at 0, 0.37, 0.74 and 0.11 of a plank, so the
        // end joints do not line up in neighbouring rows.
        brush.Blocks(340, 46, 0.37f, brush.Colour.Darker(0.2f), corner: 2, variety: 0.13f);
        brush.Marks("M-30 0h44M24 0h10", 130, brush.Colour.Darker(0.1f), 2.5f);
    }

    /// <summary>Narrow weathered boards with dark gaps between them, so that a jetty is not taken for a door.</summary>
    public static void Decking(Brush brush)
    {
        // Boards this long have an end only where a multiple of 2400 falls within the area.
        foreach (var board in brush.Courses(2400, 26, 0))
        {
            var wood = brush.Chance(0.5f)
                ? brush.Colour.Lighter(brush.Between(0, 0.3f))
                : brush.Colour.Deeper(brush.Between(0, 0.2f));
            brush.Canvas.DrawRect(board, Pen.Fill(wood));
            // The gap is painted over the top 4 of the board, leaving 22 of wood showing.
            brush.Canvas.DrawRect(board with { Bottom = board.Top + 4 }, Pen.Fill(brush.Colour.Darker(0.5f)));
        }
    }

    /// <summary>
    /// With no shift the joints run straight in both directions, and they take the trim colour.
    /// </summary>
    public static void Tiles(Brush brush) => brush.Blocks(84, 64, 0, brush.Trim, corner: 5, variety: 0.14f);

    public static void Checker(Brush brush)
    {
        // Half of each 180 wide cell is filled, and the half-cell shift moves the next course by
        // 90, exactly the filled width, so filled and empty patches alternate downwards too.
        foreach (var cell in brush.Courses(180, 66, 0.5f))
            brush.Canvas.DrawRect(cell with { Right = cell.MidX }, Pen.Fill(brush.Trim));
    }

    public static void Carpet(Brush brush)
    {
        using var diamond = SKPath.ParseSvgPathData("M-15 0L0-10L15 0L0 10Z");
        // The diamond is centred on the cell's corner, not its middle. Courses begins outside the
        // area, so motifs cut by the edge are drawn as well.
        foreach (var cell in brush.Courses(90, 44, 0.5f))
            brush.Canvas.At(cell.Location, 0, () => brush.Canvas.DrawPath(diamond, Pen.Line(brush.Trim.Faded(0.4f), 3)));
    }

    public static void Brick(Brush brush) => brush.Blocks(70, 30, 0.5f, brush.Colour.Lighter(0.35f), corner: 4, variety: 0.2f);

    public static void Stone(Brush brush) => brush.Blocks(96, 52, 0.42f, brush.Colour.Darker(0.17f), corner: 12, variety: 0.24f);

    public static void Plaster(Brush brush)
    {
        brush.Blotches(380, brush.Colour.Lighter(0.16f));
        brush.Marks("M-14 0h20M4 17h20M-24 17h8", 300, brush.Colour.Deeper(0.16f), 11);
    }

    public static void Wallpaper(Brush brush)
    {
        // Four strokes of only 0.1 in length; the pen width of 7 is what makes them visible as
        // dots.
        using var sprig = SKPath.ParseSvgPathData("M0-6h.1M0 6h.1M-6 0h.1M6 0h.1");
        foreach (var cell in brush.Courses(76, 52, 0.5f))
            brush.Canvas.At(cell.Location, 0, () => brush.Canvas.DrawPath(sprig, Pen.Line(brush.Trim, 7)));
    }

    public static void Stripes(Brush brush)
    {
        // Courses without a shift stack exactly, so the stripes run on unbroken from one row to
        // the next.
        foreach (var cell in brush.Courses(72, LevelPlan.Height))
            brush.Canvas.DrawRect(cell with { Right = cell.Left + 30 }, Pen.Fill(brush.Trim));
    }

    public static void Panelling(Brush brush)
    {
        // Rows are stretched to divide the height evenly: 400 gives 2 rows of 200. At least one is
        // kept, because a low wall would round to 0 and the height is divided by this.
        var rows = Math.Max(1, MathF.Round(brush.Area.Height / 170));
        foreach (var cell in brush.Courses(110, brush.Area.Height / rows))
        {
            // The inset above and below is at most a quarter of the cell, so a low panel keeps
            // half its height: a cell of 40 leaves 20.
            var panel = SKRect.Inflate(cell, -14, -Math.Min(18, cell.Height / 4));
            brush.Canvas.DrawRoundRect(panel, 4, 4, Pen.Fill(brush.Colour.Lighter(0.1f)));
            brush.Canvas.DrawRoundRect(panel, 4, 4, Pen.Line(brush.Colour.Darker(0.22f), 3));
        }
    }

    public static void Shingles(Brush brush)
    {
        // As wide as a cell, so neighbouring lips meet end to end, and the shift puts each meeting
        // point above the middle of a lip in the next course.
        using var lip = SKPath.ParseSvgPathData("M0 0q26 26 52 0");
        foreach (var cell in brush.Courses(52, 34, 0.5f))
            brush.Canvas.At(cell.Location, 0, () => brush.Canvas.DrawPath(lip, Pen.Line(brush.Colour.Darker(0.22f), 4)));
    }

    public static void CentreLine(SKCanvas canvas, SKPath line, float width)
    {
        // Dashes 52 long at steps of 110 leave gaps of 58. Their thickness follows the road: a
        // width of 112 gives 4.
        foreach (var (point, degrees) in line.Every(110))
            canvas.At(point, degrees, () => canvas.DrawLine(-26, 0, 26, 0, Pen.Line(Palette.White, width / 28)));
    }

    public static void Rails(SKCanvas canvas, SKPath line, float width)
    {
        // Laid across the line and 0.8 of the track's width long, so it sticks out beyond the
        // rails, which stand half the width apart.
        using var sleeper = Curves.Straight([new(0, -width * 0.4f), new(0, width * 0.4f)], closed: false)
            .Widen(17, squareEnds: true);
        foreach (var (point, degrees) in line.Every(44))
            canvas.At(point, degrees, () => canvas.DrawInked(sleeper, Palette.Parse("brown"), 3));
        // The two long edges of the widened line serve as the rails, so they stay parallel through
        // bends. They are drawn after the sleepers to lie on top.
        using var rails = line.Widen(width * 0.5f, squareEnds: true);
        canvas.DrawPath(rails, Pen.Line(Palette.Ink, 13));
        // Silver 6 wide over ink 13 wide leaves a dark line of 3.5 on each side.
        canvas.DrawPath(rails, Pen.Line(Palette.Parse("silver"), 6));
    }
}
