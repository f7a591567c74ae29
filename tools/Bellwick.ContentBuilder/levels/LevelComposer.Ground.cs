/*
 * Reads the lines that lay ground and turns each into a patch, an outline filled with a surface.
 * ReadPatch reads the surface first, because its edge decides how ReadPath or ReadOutline builds
 * the outline, and then joins the patch to the last one or stacks it. BearsAt looks up the patches
 * laid so far, so ground must come before the things that stand on it.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

sealed partial class LevelComposer
{
    // Far enough out that no edge of the ground shows in the picture.
    const float Bleed = 300;

    // How far a stream's banks stray from a steady width, as a part of it.
    const float StreamWander = 0.16f;

    /// <summary>
    /// In the order of their lines, so the last one that contains a point is the topmost. Patches
    /// with a depth of their own are left out.
    /// </summary>
    readonly List<Patch> ground = [];

    void ReadPatch(string verb, Statement statement)
    {
        var surface = ReadSurface(statement);
        var patch = verb == "path" ? ReadPath(statement, surface) : new(surface, ReadOutline(verb, statement, surface.Edge));
        patch.Lighting = LightingOf(statement);
        var apart = statement.Flag("apart");
        // A chosen depth makes the patch a separate layer. Otherwise it merges with the patch just
        // before it if the surfaces are equal and apart is not given.
        if (DepthOf(statement, patch.Outline.Bounds.Bottom) is { } depth)
            stacks.Add((depth, [patch]));
        else if (!apart && ground.LastOrDefault()?.Surface == surface)
            ground[^1].Join(patch);
        else
        {
            // This runs before the patch is added, so a patch is not its own kin.
            patch.Kin.AddRange(ground.Where(other => !apart && other.Surface.Colour == surface.Colour));
            ground.Add(patch);
            stacks.Add((GroundDepth, [patch]));
        }
    }

    /// <summary>
    /// Bare picture with no patch bears things.
    /// </summary>
    bool BearsAt(SKPoint point) => ground.LastOrDefault(patch => patch.Outline.Contains(point.X, point.Y))?.Surface.Bears ?? true;

    static Surface ReadSurface(Statement statement)
    {
        var material = Surface.Named(statement.Word("the material"));
        var edges = Enum.GetValues<Edge>().ToDictionary(edge => edge.ToString().ToLowerInvariant());
        var drop = statement.Number("drop") ?? 0;
        // A surface with a drop gets an ink edge unless edge= says otherwise.
        var usualEdge = drop > 0 ? Edge.Ink : material.Edge;
        return material with
        {
            Colour = statement.Colour("tint") ?? material.Colour,
            Trim = statement.Colour("trim"),
            Side = statement.Colour("side"),
            Edge = statement.Option("edge") is { } edge ? edges[Statement.OneOf(edge, edges.Keys, "edge")] : usualEdge,
            Scale = statement.Positive("scale", 1),
            Degrees = statement.Number("rotate") ?? 0,
            Drop = drop,
        };
    }

    static Patch ReadPath(Statement statement, Surface surface)
    {
        var straight = statement.Flag("straight");
        var closed = statement.Flag("loop");
        var line = straight ? Curves.Straight(statement.Points(2), closed) : Curves.Smooth(statement.Points(2), closed);
        var width = statement.Positive("width", 110);
        // The last argument comes from where the line lies, so the same path gives the same number
        // in each build: left 100 and top 40 give 740.
        var banks = surface.Edge == Edge.Bank && !straight
            ? line.WidenUnevenly(width, StreamWander, (int)(line.Bounds.Left * 7 + line.Bounds.Top))
            : line.Widen(width, squareEnds: straight);
        return new(surface, banks) { Tracks = { (line, width) } };
    }

    static SKPath ReadOutline(string verb, Statement statement, Edge edge)
    {
        if (edge == Edge.Broken)
        {
            // Reading again with Edge.None yields the unbroken outline and ends the recursion
            // after one step.
            using var whole = ReadOutline(verb, statement, Edge.None);
            return BrokenEdge.Break(whole);
        }
        using var outline = new SKPathBuilder();
        switch (verb)
        {
            case "area":
                return Curves.Smooth(statement.Points(3), closed: true);
            case "shape":
                return Curves.Straight(statement.Points(3), closed: true);
            case "rect":
                var box = statement.Numbers("left", "top", "width", "height");
                var corner = statement.Number("round") ?? 0;
                outline.AddRoundRect(SKRect.Create(box[0], box[1], box[2], box[3]), corner, corner);
                break;
            case "oval":
                var oval = statement.Numbers("x", "y", "x-radius", "y-radius");
                // Centre 500,300 with radii 100 and 50 becomes left 400, top 250, right 600,
                // bottom 350.
                outline.AddOval(new(oval[0] - oval[2], oval[1] - oval[3], oval[0] + oval[2], oval[1] + oval[3]));
                break;
            default:
                outline.AddRect(SKRect.Inflate(LevelPlan.Picture, Bleed, Bleed));
                break;
        }
        return outline.Detach();
    }
}
