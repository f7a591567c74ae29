/*
 * Builds a sagging cord through the given points and sets ornaments along it at a spacing that
 * depends on the kind. Paint, Bounds, HeightAt and Lights each rebuild the same curve from Cord,
 * so what is drawn, pegged and lit agrees. Painting goes through PaintLit, which may clip to
 * Bounds, then draws the cord first and the ornaments over it. The moment is ignored, so the line
 * looks alike in all of them.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>A cord that sags from point to point, bare or with flags, bulbs or lanterns on it.</summary>
sealed class HungLine(string kind, SKPoint[] points, float sag, SKColor[] colours) : Item
{
    public static readonly string[] Kinds = ["string", "rope", "bunting", "lights", "lanterns", "garland"];

    readonly SKPath flag = SKPath.ParseSvgPathData("M-19 0H19L0 46Z");
    readonly SKPath bulb = SKPath.ParseSvgPathData("M-4 6Q-17 28 0 31Q17 28 4 6Z");
    readonly SKPath lantern = SKPath.ParseSvgPathData("M-11 12C-34 20-34 52-11 60H11C34 52 34 20 11 12Z");
    readonly SKPath lanternRibs = SKPath.ParseSvgPathData("M-7 15Q-18 36-7 57M7 15Q18 36 7 57");
    readonly SKPath lanternFrame = SKPath.ParseSvgPathData("M0 0V10M-10 11H10M-10 61H10");
    readonly SKPath leaves = SKPath.ParseSvgPathData("M-14 0Q-8-22 16-17Q12-6 4 0Q12 6 16 17Q-8 22-14 0Z");

    /// <summary>
    /// The margins leave room for what hangs from the cord. A lantern's halo, centred 36 below with
    /// radius 42, reaches 42 sideways and 78 down; a larger ornament needs larger margins, or the
    /// lighting cuts it off.
    /// </summary>
    public override SKRect Bounds => SKRect.Inflate(Cord().TightBounds, 44, 80);

    /// <summary>The height of the cord at some x, for pegging things to it.</summary>
    public float HeightAt(float x) => Cord().Every(2).MinBy(place => Math.Abs(place.Point.X - x)).Point.Y;

    /// <summary>The light that its bulbs or lanterns give after dark.</summary>
    public IEnumerable<Light> Lights => kind switch { "lanterns" => Glows(36, 84), "lights" => Glows(20, 42), _ => [] };

    float Spacing => kind switch { "lanterns" => 92, "garland" => 22, "rope" => 14, _ => 50 };

    public override void Paint(SKCanvas canvas, Moment moment) => PaintLit(canvas, () => PaintUnlit(canvas));

    /// <summary>
    /// Uses the same Spacing as PaintUnlit, so that each pool of light falls on an ornament.
    /// </summary>
    IEnumerable<Light> Glows(float drop, float radius) =>
        Cord().Every(Spacing).Select(place => Light.Around(place.Point + new SKPoint(0, drop), radius, radius));

    void PaintUnlit(SKCanvas canvas)
    {
        using var cord = Cord();
        canvas.DrawPath(cord, Pen.Line(Palette.Ink, kind == "rope" ? 12 : 3.5f));
        // Straw 6 wide over ink 12 wide leaves an ink edge of 3 on either side.
        if (kind == "rope")
            canvas.DrawPath(cord, Pen.Line(Palette.Parse("straw"), 6));

        foreach (var (index, (point, degrees)) in cord.Every(Spacing).Index())
        {
            // A cord given from right to left has headings beyond 90 degrees, which would turn
            // ornaments upside down. The half turn rights them: 170 becomes 350, a tilt of -10.
            var slope = MathF.Abs(degrees) > 90 ? degrees + 180 : degrees;
            canvas.At(point, kind == "lanterns" ? 0 : slope, () => PaintOrnament(canvas, index));
        }
    }

    void PaintOrnament(SKCanvas canvas, int index)
    {
        // Runs for every kind, even those that ignore the colour, so colours must not be empty.
        var colour = colours[index % colours.Length];
        switch (kind)
        {
            case "rope":
                canvas.DrawLine(-2, -3, 2, 3, Pen.Line(Palette.Parse("brown"), 2));
                break;
            case "bunting":
                canvas.DrawInked(flag, colour, 3.5f);
                break;
            case "lights":
                canvas.DrawCircle(0, 20, 25, Pen.Fill(colour.Lighter(0.5f).Faded(0.3f)));
                canvas.DrawInked(bulb, colour.Lighter(0.25f), 3);
                canvas.DrawLine(0, 2, 0, 5, Pen.Line(Palette.Ink, 9));
                break;
            case "lanterns":
                canvas.DrawCircle(0, 36, 42, Pen.Fill(colour.Lighter(0.6f).Faded(0.22f)));
                canvas.DrawInked(lantern, colour, 4);
                canvas.DrawOval(0, 37, 12, 16, Pen.Fill(colour.Lighter(0.55f)));
                canvas.DrawPath(lanternRibs, Pen.Line(colour.Darker(0.25f), 2.5f));
                canvas.DrawPath(lanternFrame, Pen.Line(Palette.Ink, 5));
                break;
            case "garland":
                canvas.DrawInked(leaves, Palette.Parse(index % 2 == 0 ? "forest" : "green"), 3);
                // Every third sprig gets a berry, and dividing by 3 steps through the colours one
                // berry at a time: sprigs 0, 3 and 6 take colours 0, 1 and 2.
                if (index % 3 != 0)
                    break;
                canvas.DrawCircle(-10, 3, 9.5f, Pen.Fill(Palette.Ink));
                canvas.DrawCircle(-10, 3, 6.5f, Pen.Fill(colours[index / 3 % colours.Length]));
                break;
        }
    }

    SKPath Cord()
    {
        using var cord = new SKPathBuilder();
        cord.MoveTo(points[0]);
        // A quadratic curve passes halfway between its control point and the middle of its chord,
        // hence twice the sag: from (0,100) to (200,100) with sag 30, the control is at y 160 and
        // the cord's lowest point at 130.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            cord.QuadTo(new((from.X + to.X) / 2, (from.Y + to.Y) / 2 + 2 * sag), to);
        return cord.Detach();
    }
}
