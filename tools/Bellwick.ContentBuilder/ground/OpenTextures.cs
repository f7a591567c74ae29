/*
 * Paints water, ice and sky patterns through the Brush that Patch prepares. Underwater, Sky and
 * Night begin with Bands, which covers the whole clip, so it has to come before their details. The
 * others draw straight onto the surface colour that Patch has filled in.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The textures of water and air.</summary>
static class OpenTextures
{
    public static void Ripples(Brush brush)
    {
        brush.Marks("M-30 0q10 8 20 0q10 8 20 0q10 8 20 0", 170, SKColors.White.Faded(0.55f), 3.5f);
        brush.Marks("M-22 0h44M-4 11h34", 210, brush.Colour.Deeper(0.25f), 4);
    }

    public static void Waves(Brush brush)
    {
        // Each pair of curves climbs to a sharp crest 12 high and falls back to the base line:
        // crests at x -22 and 22, ends at -44 and 44.
        brush.Marks("M-44 0q14 2 22-12q8 14 22 12q14 2 22-12q8 14 22 12", 210, SKColors.White.Faded(0.65f), 4);
        brush.Marks("M-28 0q14 9 28 0q14 9 28 0", 170, brush.Colour.Deeper(0.3f), 4);
    }

    public static void Underwater(Brush brush)
    {
        Bands(brush, brush.Colour.Lighter(0.22f), brush.Colour.Deeper(0.35f));
        var (top, bottom) = (brush.Area.Top, brush.Area.Bottom);
        // Rays slant to the right, so they start 400 units early: the first one lands 40 to 220
        // units inside the left edge. They widen from 70 at the top to 180 at the bottom.
        for (var x = brush.Area.Left - 400; x < brush.Area.Right; x += brush.Between(300, 480))
        {
            using var ray =
                Curves.Straight([new(x, top), new(x + 70, top), new(x + 620, bottom), new(x + 440, bottom)], closed: true);
            brush.Canvas.DrawPath(ray, Pen.Fill(SKColors.White.Faded(0.07f)));
        }
        foreach (var point in brush.Scatter(170))
            brush.Canvas.DrawCircle(point, brush.Between(3, 9), Pen.Line(SKColors.White.Faded(0.35f), 2.5f));
    }

    public static void Ice(Brush brush)
    {
        brush.Blotches(300, brush.Colour.Lighter(0.25f));
        brush.Marks("M-26 16l44-30M-2 18l28-19", 190, SKColors.White.Faded(0.8f), 4);
        brush.Marks("M-70 0q60 34 130-8", 260, brush.Colour.Deeper(0.25f), 2.5f);
    }

    public static void Sky(Brush brush)
    {
        Bands(brush, brush.Colour, brush.Trim);
        // The path closes along y 0, which gives the cloud a flat base. It is parsed once and
        // drawn at each point with an opacity of its own.
        using var cloud =
            SKPath.ParseSvgPathData("M-90 0a24 24 0 0 1 10-44a44 44 0 0 1 82-16a34 34 0 0 1 56 18a22 22 0 0 1 12 42Z");
        foreach (var point in brush.Scatter(440))
            brush.Canvas.At(
                point, 0, () => brush.Canvas.DrawPath(cloud, Pen.Fill(SKColors.White.Faded(brush.Between(0.4f, 0.8f)))));
    }

    public static void Night(Brush brush)
    {
        // Fades to a purple mixed from the surface colour; unlike Sky, it does not use the trim
        // colour.
        Bands(brush, brush.Colour, brush.Colour.Mix(Palette.Parse("purple"), 0.45f));
        brush.Flecks(95, 2.6f, Palette.White.Faded(0.75f), flatness: 1);
        brush.Marks("M-8 0H8M0-8V8", 260, Palette.Parse("yellow").Lighter(0.4f), 3);
    }

    // Flat, gently waving bands stand in for a gradient.
    static void Bands(Brush brush, SKColor top, SKColor bottom)
    {
        const int Count = 6;
        var area = SKRect.Inflate(brush.Area, 100, 0);
        brush.Canvas.DrawPaint(Pen.Fill(top));
        // Each band reaches from its crest to below the area and covers the lower part of the one
        // before, so the order matters. The first paint is band 0; with a height of 600, band 1
        // starts near 100 with a fifth of the bottom colour, and band 5 near 500 with all of it.
        for (var band = 1; band < Count; band++)
        {
            var y = area.Top + area.Height * band / Count;
            var crest =
                Enumerable.Range(0, 7).Select(i => new SKPoint(area.Left + area.Width * i / 6, y + brush.Between(-18, 18)));
            // The corners lie outside the area, to keep the rounding by Smooth away from what is
            // seen.
            SKPoint right = new(area.Right, area.Bottom + 50), left = new(area.Left, area.Bottom + 50);
            using var shape = Curves.Smooth([.. crest, right, right, left, left], closed: true);
            brush.Canvas.DrawPath(shape, Pen.Fill(top.Mix(bottom, band / (Count - 1f))));
        }
    }
}
