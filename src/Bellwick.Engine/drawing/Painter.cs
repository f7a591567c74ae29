using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>Draws in y-up coordinates on a Skia canvas, allocating nothing.</summary>
sealed partial class Painter(TextureCache textures) : IDisposable
{
    // Antialiasing and the rounding of a stamp's place reach this far beyond a picture's rectangle, in device pixels.
    const float EdgeReach = 2;

    // Enough for the badges that hang over a button's edge; the wider, the dearer a lit button is to draw.
    const float GlowMargin = 40;

    /// <summary>How many device pixels a wash may fall short of the viewport's edge and still count as covering it.</summary>
    const float Slack = 1;

    readonly StampCache stamps = new();
    readonly SKPaint fillPaint = new();
    readonly SKRoundRect roundedClip = new();
    readonly SKPaint glowPaint = new() { BlendMode = SKBlendMode.SrcATop };
    readonly SKPaint textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    SKCanvas canvas = null!;
    SKRect viewport;
    Matrix3x2 screenToDevice;
    Matrix3x2 deviceTransform;

    // The latest hole clipped out of what is drawn, and the save count at which it holds.
    SKRect holeOnDevice;
    int holeDepth = int.MaxValue;

    // The colour that the screen's washes, premultiplied and laid one over another, came to in this drawing.
    Vector4 dim;
    SKMatrix toDevice;
    bool waitForPictures;
    bool usesStamps;

    // Outside these device pixels nothing is painted, though all else goes as in a whole drawing, the stamps' upkeep too.
    ChangedAreas? changed;

    // While tracing, the calls are only recorded, and nothing is painted.
    bool isTracing;
    DrawingRecord? record;

    /// <summary>From the coordinates of the next drawing calls to the screen.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;

            // Skia's y runs down, so local y is flipped here and again in every rectangle.
            var m = value * screenToDevice;
            toDevice = new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
            deviceTransform = m;
            if (!isTracing)
                canvas.SetMatrix(toDevice);
        }
    }

    /// <summary>The stamps did no work in the last drawing, so another with the same record would come out the same.</summary>
    public bool IsSettled => stamps.IsSettled;

    /// <param name="target">Null to trace: to record the calls and paint nothing.</param>
    /// <param name="calls">Where to record the calls, if anywhere.</param>
    /// <param name="only">The device pixels to paint, if not the whole window.</param>
    /// <param name="hide">Leave out what the opaque calls found by the last trace paint over; it traced this drawing.</param>
    public void Begin(
        SKCanvas? target, SKRect viewport, bool wait, DrawingRecord? calls, ChangedAreas? only = null, bool hide = false)
    {
        isTracing = target is null;
        record = calls;
        changed = only;
        dim = Vector4.Zero;
        holeDepth = int.MaxValue;
        waitForPictures = wait;
        screenToDevice = new Matrix3x2(
            viewport.Width / Screen.Width, 0, 0, -viewport.Height / Screen.Height, viewport.Left, viewport.Bottom);
        deviceTransform = default;
        this.viewport = viewport;
        BeginHiding(hide);
        Note(new(DrawingStep.Kinds.Begin, DrawingStep.Of(viewport), new(wait ? 1 : 0)));
        if (target is null)
            return;

        if (canvas != target)
            usesStamps = target.Context is null;
        canvas = target;
        canvas.Save();
        canvas.ClipRect(viewport);
    }

    public void End()
    {
        record = null;
        if (isTracing)
        {
            isTracing = false;
            return;
        }

        canvas.Restore();
        DimAround();
        stamps.EndDrawing();
    }

    /// <summary>Records the camera's view, so that a move of the camera counts as a change to everything.</summary>
    public void NoteView(Matrix3x2 view) => Note(new(DrawingStep.Kinds.View, new(view.M11, view.M12, view.M21, view.M22),
        new(view.M31, view.M32, 0, 0)));

    void Note(in DrawingStep call)
    {
        step++;
        record?.Add(call with { Transform = deviceTransform });
    }

    /// <param name="local">Where it paints, before the transform.</param>
    /// <returns>The device pixels that it may touch.</returns>
    SKRect NotePaint(in DrawingStep call, SKRect local)
    {
        var area = OnDevice(local);
        area.Inflate(EdgeReach, EdgeReach);
        step++;
        record?.Add(call with { Transform = deviceTransform, Area = area });
        return area;
    }

    /// <summary>
    /// Lays the washes that covered the whole screen, such as a popup's backdrop, over the window around it as one fill, so
    /// that the art there dims with the screen.
    /// </summary>
    void DimAround()
    {
        if (dim.W <= 0)
            return;

        fillPaint.Color = new Color(dim.X / dim.W, dim.Y / dim.W, dim.Z / dim.W, dim.W).ToSkia();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        if (changed is { } only)
            canvas.ClipRegion(only.Region);
        canvas.DrawPaint(fillPaint);
        canvas.Restore();
    }

    /// <summary>
    /// Moves a transform onto the nearest device pixel, so that what it carries looks the same wherever it goes.
    /// </summary>
    public Matrix3x2 Snapped(Matrix3x2 toScreen)
    {
        var pixelsPerUnit = new Vector2(screenToDevice.M11, screenToDevice.M22);
        toScreen.Translation = Vector2.Round(toScreen.Translation * pixelsPerUnit) / pixelsPerUnit;
        return toScreen;
    }

    public void Clear(Color color)
    {
        step++;
        record?.Add(new DrawingStep(DrawingStep.Kinds.Clear, DrawingStep.Of(color)) { Area = viewport });
        if (isTracing || !BeginPaint(viewport))
            return;

        canvas.DrawColor(color.ToSkia(), SKBlendMode.Src);
        EndPaint();
    }

    public void PushClip(Rect rect, float radius = 0)
    {
        Note(new(DrawingStep.Kinds.Clip, DrawingStep.Of(rect), new(radius)));
        NoteClip(ToSkia(rect), isPlain: radius <= 0);
        if (isTracing)
            return;

        canvas.Save();
        if (radius > 0)
        {
            roundedClip.SetRect(ToSkia(rect), radius, radius);
            canvas.ClipRoundRect(roundedClip, antialias: true);
        }
        else
        {
            canvas.ClipRect(ToSkia(rect));
        }
    }

    /// <summary>Clips to everything but a rounded rectangle.</summary>
    public void PushHoleClip(Rect hole, float radius)
    {
        Note(new(DrawingStep.Kinds.HoleClip, DrawingStep.Of(hole), new(radius)));
        NoteClip(default, isPlain: false);
        if (isTracing)
            return;

        canvas.Save();
        roundedClip.SetRect(ToSkia(hole), radius, radius);
        canvas.ClipRoundRect(roundedClip, SKClipOperation.Difference, antialias: true);
        holeOnDevice = OnDevice(ToSkia(hole));
        holeDepth = canvas.SaveCount;
    }

    /// <summary>Clips to a slice of the rectangle, swept from twelve o'clock.</summary>
    public void PushPieClip(Rect rect, float degreesClockwise)
    {
        Note(new(DrawingStep.Kinds.PieClip, DrawingStep.Of(rect), new(degreesClockwise)));
        NoteClip(default, isPlain: false);
        if (isTracing)
            return;

        var reach = rect.Size.Length();
        using var pie = new SKPathBuilder();
        pie.MoveTo(rect.Centre.X, -rect.Centre.Y);
        pie.ArcTo(ToSkia(new Rect(rect.Centre - new Vector2(reach), new Vector2(2 * reach))), -90, degreesClockwise, false);
        pie.Close();
        using var path = pie.Detach();
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
    }

    public void PopClip()
    {
        Note(new(DrawingStep.Kinds.PopClip, default));
        NoteClipEnd();
        if (isTracing)
            return;

        if (canvas.SaveCount <= holeDepth)
            holeDepth = int.MaxValue;
        canvas.Restore();
    }

    /// <summary>Gathers what is drawn in a rectangle, and a margin around it, for <see cref="PopGlow"/> to lighten.</summary>
    public void PushGlow(Rect rect)
    {
        Note(new(DrawingStep.Kinds.Glow, DrawingStep.Of(rect)));
        NoteClip(default, isPlain: false);
        if (!isTracing)
            canvas.SaveLayer(ToSkia(WithMargin(rect)), null);
    }

    /// <summary>Lightens what was drawn since <see cref="PushGlow"/> by a share of the way to white, and lays it down.</summary>
    /// <remarks>A wash over the layer's own pixels costs little; a colour filter on the layer costs more than the frame.</remarks>
    public void PopGlow(Rect rect, float glow)
    {
        var area = NotePaint(new(DrawingStep.Kinds.PopGlow, DrawingStep.Of(rect), new(glow)), ToSkia(WithMargin(rect)));
        NoteClipEnd();
        if (isTracing)
            return;

        glowPaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(glow, 0, 1) * byte.MaxValue));
        if (BeginPaint(area))
        {
            canvas.DrawRect(ToSkia(WithMargin(rect)), glowPaint);
            EndPaint();
        }

        canvas.Restore();
    }

    // What hangs over the edge, such as a badge, is lit with the rest.
    static Rect WithMargin(Rect rect) =>
        new(rect.Min - new Vector2(GlowMargin), rect.Size + new Vector2(2 * GlowMargin));

    public void FillRect(Rect rect, Color color)
    {
        // A wash over the whole screen dims the window around it too.
        var kind = Reaches(OnDevice(ToSkia(rect)), viewport) ? DrawingStep.Kinds.Wash : DrawingStep.Kinds.Fill;
        var area = NotePaint(new(kind, DrawingStep.Of(rect), DrawingStep.Of(color)), ToSkia(rect));
        if (color.A >= 1)
            NoteCover(ToSkia(rect));
        if (isTracing || color.A <= 0)
            return;

        // An opaque fill is the ground of what follows rather than a wash over it, and hides every wash before it.
        if (CoversScreen(rect))
        {
            dim = color.A >= 1
                ? Vector4.Zero
                : new Vector4(color.R * color.A, color.G * color.A, color.B * color.A, color.A) + dim * (1 - color.A);
        }

        if (!BeginPaint(area))
            return;

        fillPaint.Color = color.ToSkia();
        canvas.DrawRect(ToSkia(rect), fillPaint);
        EndPaint();
    }

    /// <summary>Whether a rectangle drawn now, under the transform and clip, reaches over the whole viewport.</summary>
    /// <remarks>
    /// A clip with a hole in the screen, such as a mask's, still counts, as what lies around the screen is outside the hole;
    /// a hole that reaches beyond the screen does not.
    /// </remarks>
    bool CoversScreen(Rect rect)
    {
        if (toDevice.SkewX != 0 || toDevice.SkewY != 0)
            return false;
        if (holeDepth <= canvas.SaveCount && !viewport.Contains(holeOnDevice))
            return false;

        return Reaches(OnDevice(ToSkia(rect)), viewport) && Reaches(canvas.DeviceClipBounds, viewport);
    }

    static bool Reaches(SKRect drawn, SKRect viewport) =>
        drawn.Left <= viewport.Left + Slack && drawn.Top <= viewport.Top + Slack
        && drawn.Right >= viewport.Right - Slack && drawn.Bottom >= viewport.Bottom - Slack;

    /// <param name="outline">How far the stroke reaches beyond the letters; 0 fills them.</param>
    public void DrawText(SKTextBlob text, Vector2 baseline, Color color, Shader? shader, float outline = 0)
    {
        var reach = text.Bounds;
        reach.Offset(baseline.X, -baseline.Y);
        reach.Inflate(outline, outline);
        var area = NotePaint(new(DrawingStep.Kinds.Text, new(baseline, outline, 0), DrawingStep.Of(color), text, shader), reach);
        if (isTracing || !BeginPaint(area))
            return;

        textPaint.Color = color.ToSkia();
        textPaint.ColorFilter = shader?.Filter;
        textPaint.Style = outline > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        textPaint.StrokeWidth = 2 * outline;
        canvas.DrawText(text, baseline.X, -baseline.Y, textPaint);
        EndPaint();
    }

    public void Dispose()
    {
        picturePaint.Dispose();
        fillPaint.Dispose();
        roundedClip.Dispose();
        glowPaint.Dispose();
        textPaint.Dispose();
        ForgetStamps();
        ForgetFilters();
    }

    static SKRect ToSkia(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    /// <summary>The device pixels that a rectangle under the transform takes, worked out here rather than by a call into Skia.</summary>
    SKRect OnDevice(SKRect local)
    {
        // Each coordinate of a corner is a sum of a term in its x and a term in its y, so each sum's bounds are those of
        // the terms.
        var m = toDevice;
        var (xOfX0, xOfX1) = (m.ScaleX * local.Left, m.ScaleX * local.Right);
        var (xOfY0, xOfY1) = (m.SkewX * local.Top, m.SkewX * local.Bottom);
        var (yOfX0, yOfX1) = (m.SkewY * local.Left, m.SkewY * local.Right);
        var (yOfY0, yOfY1) = (m.ScaleY * local.Top, m.ScaleY * local.Bottom);
        return new SKRect(
            MathF.Min(xOfX0, xOfX1) + MathF.Min(xOfY0, xOfY1) + m.TransX,
            MathF.Min(yOfX0, yOfX1) + MathF.Min(yOfY0, yOfY1) + m.TransY,
            MathF.Max(xOfX0, xOfX1) + MathF.Max(xOfY0, xOfY1) + m.TransX,
            MathF.Max(yOfX0, yOfX1) + MathF.Max(yOfY0, yOfY1) + m.TransY);
    }
}
