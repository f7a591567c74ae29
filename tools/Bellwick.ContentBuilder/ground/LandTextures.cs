/*
 * Paints ground patterns that the material table in Surface refers to and Patch calls, with the
 * canvas already clipped, turned and scaled. Where a pattern has blotches they come first, since
 * later strokes and flecks cover what is there. Tones derived from brush.Colour follow a surface
 * that has been recoloured, while named palette colours stay fixed.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The textures of natural ground.</summary>
static class LandTextures
{
    /// <summary>
    /// Three blades from a common ground line at y 0; negative y is up, so the middle one is the
    /// tallest at 16.
    /// </summary>
    const string Tuft = "M-7 0l-5-11M0 0v-16M7 0l5-11";

    /// <summary>
    /// Serves grass and savanna, and is the base of Meadow, so a change here shows in all three.
    /// </summary>
    public static void Grass(Brush brush)
    {
        brush.Blotches(430, brush.Colour.Lighter(0.1f));
        brush.Blotches(520, brush.Colour.Deeper(0.1f));
        brush.Marks(Tuft, 125, brush.Colour.Deeper(0.42f), 3);
        brush.Marks("M-3 0l-3-8M3 0l3-9", 150, brush.Colour.Lighter(0.32f), 3);
        brush.Flecks(330, 4, Palette.White, flatness: 1);
    }

    public static void Meadow(Brush brush)
    {
        Grass(brush);
        brush.Marks(Tuft, 110, brush.Colour.Deeper(0.5f), 3);
        // The same five-point flower in each colour. Its strokes are only 0.1 long, so the pen's
        // width and caps give the petals their shape.
        foreach (var colour in new[] { "white", "yellow", "pink" })
            brush.Marks("M-4-1h.1M4-1h.1M0-5h.1M-2 4h.1M2 4h.1", 190, Palette.Parse(colour), 5);
    }

    public static void Lawn(Brush brush)
    {
        // Lightens the left half of each cell, which leaves mown stripes.
        foreach (var cell in brush.Courses(200, LevelPlan.Height))
            brush.Canvas.DrawRect(cell with { Right = cell.MidX }, Pen.Fill(brush.Colour.Lighter(0.13f)));
        brush.Marks(Tuft, 220, brush.Colour.Deeper(0.3f), 3);
    }

    public static void ForestFloor(Brush brush)
    {
        brush.Blotches(330, brush.Colour.Deeper(0.16f));
        brush.Blotches(420, brush.Colour.Lighter(0.12f));
        brush.Marks(Tuft, 130, brush.Colour.Deeper(0.5f), 3);
        brush.Flecks(170, 7, Palette.Parse("wood").Faded(0.7f), flatness: 0.5f);
        // A twig: the long stroke passes close to (2, -1), where the side shoot begins.
        brush.Marks("M-12 2l24-5M2-1l7 6", 340, Palette.Parse("brown").Faded(0.6f), 3);
    }

    public static void Wheat(Brush brush)
    {
        brush.Blotches(300, brush.Colour.Lighter(0.18f));
        // One curved stalk 34 high, with two pairs of bristles that branch off at 18 and 26.
        brush.Marks("M0 0q0-16 3-34M2-18l-6-7M2-18l7-5M3-26l-6-7M3-26l7-5", 40, brush.Colour.Deeper(0.55f), 3);
    }

    public static void Dirt(Brush brush)
    {
        brush.Blotches(300, brush.Colour.Lighter(0.12f));
        brush.Flecks(105, 9, brush.Colour.Deeper(0.26f));
        brush.Flecks(90, 4, brush.Colour.Lighter(0.4f));
    }

    public static void Gravel(Brush brush)
    {
        brush.Flecks(34, 5, brush.Colour.Darker(0.12f));
        brush.Flecks(40, 5, brush.Colour.Lighter(0.45f));
    }

    public static void Speckle(Brush brush)
    {
        brush.Blotches(420, brush.Colour.Lighter(0.05f));
        brush.Flecks(60, 3, brush.Colour.Darker(0.12f));
        brush.Flecks(70, 3, brush.Colour.Lighter(0.2f));
    }

    public static void Soil(Brush brush)
    {
        // Darkens only the lowest 30 units of each course, as the shadow of a furrow.
        foreach (var cell in brush.Courses(LevelPlan.Width, 90))
            brush.Canvas.DrawRect(cell with { Top = cell.Bottom - 30 }, Pen.Fill(brush.Colour.Darker(0.11f)));
        brush.Flecks(70, 6, brush.Colour.Darker(0.22f));
        brush.Flecks(80, 5, brush.Colour.Lighter(0.22f));
    }

    public static void Sand(Brush brush)
    {
        brush.Blotches(460, brush.Colour.Lighter(0.22f));
        brush.Blotches(600, brush.Colour.Deeper(0.07f));
        brush.Marks("M-34 0q17-9 34 0t34 0M-12 14q14-7 28 0", 250, brush.Colour.Deeper(0.28f), 3);
        brush.Marks("M0 0h.1M11 5h.1M3 11h.1", 130, brush.Colour.Deeper(0.42f), 4);
    }

    public static void Snow(Brush brush)
    {
        // Shadows are mixed towards this blue instead of being darkened, which keeps them cold on
        // a nearly white ground.
        var blue = new SKColor(0xff8fb4dc);
        brush.Blotches(440, brush.Colour.Mix(blue, 0.13f));
        brush.Blotches(480, brush.Colour.Lighter(0.7f));
        brush.Marks("M-36 0q22-16 48-4M4 4q18-9 36 0", 230, brush.Colour.Mix(blue, 0.42f), 3.5f);
        brush.Flecks(120, 3, brush.Colour.Mix(blue, 0.35f), flatness: 1);
    }

    public static void Rock(Brush brush)
    {
        brush.Blotches(260, brush.Colour.Lighter(0.16f));
        brush.Blotches(340, brush.Colour.Darker(0.07f));
        // The second stroke starts at (-12, 0), the first bend of the long one, so the crack forks
        // there.
        brush.Marks("M-36-4l24 4l14-8l30 6M-12 0l5 18l14 8", 180, brush.Colour.Darker(0.26f), 3);
        brush.Flecks(110, 6, brush.Colour.Darker(0.16f));
    }
}
