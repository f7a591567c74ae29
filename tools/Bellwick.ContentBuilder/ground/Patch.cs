/*
 * Paints one outline in one Surface, from the outside in. PaintUnlit first draws what surrounds
 * the patch, then clips to the outline for fill, shallows, texture and far bank, and finally lifts
 * the clip for ink, chips, foam and track markings. Wide strokes centred on the outline rely on
 * this order: the fill hides the inner half of those drawn before it, and the clip cuts the outer
 * half of those drawn within it. Join may replace the outline before painting.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>A stretch of ground, wall or sky in one material.</summary>
sealed class Patch(Surface surface, SKPath outline) : Item
{
    const float WidestEdge = 40;

    // Where two waters meet, the banks curve into each other.
    const float WaterFillet = 70;

    static readonly SKColor Earth = new(0xffc79a62);
    static readonly SKColor Stone = new(0xffe0d9cc);

    public Surface Surface => surface;
    public SKPath Outline { get; private set; } = outline;

    /// <summary>The centre lines of the paths in it, with their widths.</summary>
    public List<(SKPath Line, float Width)> Tracks { get; } = [];

    /// <summary>Earlier patches of its colour, which a soft edge does not cross: a path runs into a square.</summary>
    public List<Patch> Kin { get; } = [];

    /// <summary>
    /// The drop is added above as well as below, because Inflate is symmetric: with a drop of 60
    /// and a reach of 40, the bounds grow by 40 at each side and by 100 at top and bottom.
    /// </summary>
    public override SKRect Bounds => SKRect.Inflate(Outline.Bounds, Reach, Reach + surface.Drop);

    // Chips of a broken edge lie further out than any other edge reaches.
    float Reach => surface.Edge == Edge.Broken ? 2 * WidestEdge : WidestEdge;

    /// <summary>Takes in a patch of the same surface, so that no edge runs between them.</summary>
    public void Join(Patch other)
    {
        // Op gives null when the union fails, and the content is then rejected with the outline
        // unchanged.
        var joined = Outline.Op(other.Outline, SKPathOp.Union)
            ?? throw new ContentException("this shape cannot be joined to the last");
        // Only surfaces that bear nothing have their corners filleted; ground keeps the exact
        // union.
        Outline = surface.Bears ? joined : joined.Filleted(WaterFillet);
        Tracks.AddRange(other.Tracks);
    }

    public override void Paint(SKCanvas canvas, Moment moment) => PaintLit(canvas, () => PaintUnlit(canvas));

    void PaintUnlit(SKCanvas canvas)
    {
        PaintSurround(canvas);
        canvas.Save();
        canvas.ClipPath(Outline, antialias: true);
        canvas.DrawPaint(Pen.Fill(surface.Colour));
        PaintShallows(canvas);
        PaintTexture(canvas);
        // A broken edge has a far side only around water, as with a hole in ice; a floe that bears
        // things shows none.
        if (surface.Edge is Edge.Bank or Edge.Kerb || surface.Edge == Edge.Broken && !surface.Bears)
            PaintFarSide(canvas);
        canvas.Restore();

        // Drawn after the clip is lifted, so that the line keeps its full width.
        if (surface.Edge is Edge.Ink or Edge.Bank or Edge.Kerb or Edge.Broken)
            canvas.DrawPath(Outline, Pen.Line(Palette.Ink, Pen.Outline));
        if (surface.Edge == Edge.Broken)
            BrokenEdge.PaintChips(canvas, Outline, waterInside: !surface.Bears);
        if (surface.Edge == Edge.Foam)
            Foam.Paint(canvas, Outline);
        foreach (var (line, width) in Tracks)
            surface.Markings?.Invoke(canvas, line, width);
    }

    void PaintSurround(SKCanvas canvas)
    {
        // The side of a raised patch is its outline, swept downwards.
        for (var down = surface.Drop; down > 0; down -= 2)
            canvas.At(new(0, down), 0, () => canvas.DrawPath(Outline, Pen.Line(Palette.Ink, Pen.Outline)));
        // Covers the insides of the inked copies but starts 2 units higher, so ink remains around
        // the foot and sides. With a drop of 10, ink goes at 10, 8, 6, 4 and 2, and fill at 8, 6,
        // 4 and 2. Without a drop neither loop runs.
        for (var down = surface.Drop - 2; down > 0; down -= 2)
            canvas.At(new(0, down), 0, () => canvas.DrawPath(Outline, Pen.Fill(surface.Side ?? surface.Colour.Darker(0.28f))));

        switch (surface.Edge)
        {
            case Edge.Soft:
                canvas.Save();
                // Each clip takes away one more kin outline, so the line is drawn only outside all
                // of them.
                Kin.ForEach(other => canvas.ClipPath(other.Outline, SKClipOperation.Difference, antialias: true));
                canvas.DrawPath(Outline, Pen.Line(surface.Colour.Deeper(0.3f).Faded(0.7f), 12));
                canvas.Restore();
                break;
            case Edge.Foam:
                canvas.DrawPath(Outline, Pen.Line(Earth.Faded(0.28f), 2 * WidestEdge));
                break;
            case Edge.Cliff:
                Cliff.Paint(canvas, Outline, surface.Drop, surface.Side ?? Stone.Darker(0.2f), surface.Colour);
                break;
            case Edge.Kerb:
                // Ink reaches 24 units out and stone 19.5, which leaves a dark rim of 4.5.
                canvas.DrawPath(Outline, Pen.Line(Palette.Ink, 48));
                canvas.DrawPath(Outline, Pen.Line(Stone, 39));
                foreach (var (point, degrees) in Outline.Every(70))
                    canvas.At(point, degrees, () => canvas.DrawLine(0, -18, 0, 18, Pen.Line(Stone.Darker(0.25f), 3)));
                break;
        }
    }

    void PaintShallows(SKCanvas canvas)
    {
        if (surface.Edge == Edge.Bank)
            canvas.DrawPath(Outline, Pen.Line(surface.Colour.Lighter(0.14f), 76));
        if (surface.Edge != Edge.Foam)
            return;
        // Half of each stroke falls inside the clip: a pale zone 165 units wide, then a paler one
        // of 65 nearest the shore.
        canvas.DrawPath(Outline, Pen.Line(surface.Colour.Lighter(0.14f), 330));
        canvas.DrawPath(Outline, Pen.Line(surface.Colour.Lighter(0.34f), 130));
    }

    void PaintTexture(SKCanvas canvas)
    {
        var area = SKRect.Intersect(Outline.Bounds, LevelPlan.Picture);
        // Texture coordinates are scaled, then turned, then moved to the top left corner of the
        // visible area. The inverse maps that area back, so the brush knows how much to cover even
        // when turned: at scale 2, an area of 400 by 300 becomes 200 by 150. The scale must not be
        // zero, as there is then no inverse.
        var grain = SKMatrix.CreateTranslation(area.Left, area.Top).PreConcat(SKMatrix.CreateRotationDegrees(surface.Degrees))
            .PreConcat(SKMatrix.CreateScale(surface.Scale, surface.Scale));
        canvas.Save();
        canvas.Concat(grain);
        surface.Texture(new(canvas, grain.Invert().MapRect(area), surface.Colour, surface.Trim ?? surface.Colour.Lighter(0.55f)));
        canvas.Restore();
    }

    // We look down at the far bank and over the near one.
    void PaintFarSide(SKCanvas canvas)
    {
        // Works on a copy, since Transform changes the path itself. Inside the outline, whatever
        // the lowered copy leaves free is the visible face of the far bank, up to 22 high; at the
        // near edge the copy runs past the clip and no face appears.
        using var water = new SKPath(Outline);
        water.Transform(SKMatrix.CreateTranslation(0, 22));
        canvas.DrawPath(water, Pen.Line(surface.Colour.Deeper(0.3f), 22));
        canvas.Save();
        canvas.ClipPath(water, SKClipOperation.Difference, antialias: true);
        canvas.DrawPaint(Pen.Fill(surface.Side ?? surface.Edge switch
        {
            Edge.Bank => Earth,
            Edge.Broken => BrokenEdge.Ice,
            _ => Stone.Darker(0.2f),
        }));
        canvas.Restore();
        canvas.DrawPath(water, Pen.Line(Palette.Ink, 4));
    }
}
