using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>Draws in y-up coordinates on a Skia canvas, allocating nothing.</summary>
sealed partial class Painter(TextureCache textures) : IDisposable
{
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

    // The latest hole clipped out of what is drawn, and the save count at which it holds.
    SKRect holeOnDevice;
    int holeDepth = int.MaxValue;

    // The colour that the screen's washes, premultiplied and laid one over another, came to in this drawing.
    Vector4 dim;
    SKMatrix toDevice;
    bool waitForPictures;
    bool usesStamps;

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
            canvas.SetMatrix(toDevice);
        }
    }

    public void Begin(SKCanvas target, SKRect viewport, bool wait)
    {
        if (canvas != target)
            usesStamps = target.Context is null;
        canvas = target;
        this.viewport = viewport;
        dim = Vector4.Zero;
        holeDepth = int.MaxValue;
        waitForPictures = wait;
        screenToDevice = new Matrix3x2(
            viewport.Width / Screen.Width, 0, 0, -viewport.Height / Screen.Height, viewport.Left, viewport.Bottom);
        canvas.Save();
        canvas.ClipRect(viewport);
    }

    public void End()
    {
        canvas.Restore();
        DimAround();
        stamps.EndDrawing();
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

    public void Clear(Color color) => canvas.DrawColor(color.ToSkia(), SKBlendMode.Src);

    public void PushClip(Rect rect, float radius = 0)
    {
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
        canvas.Save();
        roundedClip.SetRect(ToSkia(hole), radius, radius);
        canvas.ClipRoundRect(roundedClip, SKClipOperation.Difference, antialias: true);
        holeOnDevice = toDevice.MapRect(ToSkia(hole));
        holeDepth = canvas.SaveCount;
    }

    /// <summary>Clips to a slice of the rectangle, swept from twelve o'clock.</summary>
    public void PushPieClip(Rect rect, float degreesClockwise)
    {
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
        if (canvas.SaveCount <= holeDepth)
            holeDepth = int.MaxValue;
        canvas.Restore();
    }

    /// <summary>Gathers what is drawn in a rectangle, and a margin around it, for <see cref="PopGlow"/> to lighten.</summary>
    public void PushGlow(Rect rect) => canvas.SaveLayer(ToSkia(WithMargin(rect)), null);

    /// <summary>Lightens what was drawn since <see cref="PushGlow"/> by a share of the way to white, and lays it down.</summary>
    /// <remarks>A wash over the layer's own pixels costs little; a colour filter on the layer costs more than the frame.</remarks>
    public void PopGlow(Rect rect, float glow)
    {
        glowPaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(glow, 0, 1) * byte.MaxValue));
        canvas.DrawRect(ToSkia(WithMargin(rect)), glowPaint);
        canvas.Restore();
    }

    // What hangs over the edge, such as a badge, is lit with the rest.
    static Rect WithMargin(Rect rect) =>
        new(rect.Min - new Vector2(GlowMargin), rect.Size + new Vector2(2 * GlowMargin));

    public void FillRect(Rect rect, Color color)
    {
        if (color.A <= 0)
            return;

        fillPaint.Color = color.ToSkia();
        canvas.DrawRect(ToSkia(rect), fillPaint);
        // An opaque fill is the ground of what follows rather than a wash over it, and hides every wash before it.
        if (!CoversScreen(rect))
            return;
        dim = color.A >= 1
            ? Vector4.Zero
            : new Vector4(color.R * color.A, color.G * color.A, color.B * color.A, color.A) + dim * (1 - color.A);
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

        var drawn = toDevice.MapRect(ToSkia(rect));
        var clip = canvas.DeviceClipBounds;
        return drawn.Left <= viewport.Left + Slack && drawn.Top <= viewport.Top + Slack
            && drawn.Right >= viewport.Right - Slack && drawn.Bottom >= viewport.Bottom - Slack
            && clip.Left <= viewport.Left + Slack && clip.Top <= viewport.Top + Slack
            && clip.Right >= viewport.Right - Slack && clip.Bottom >= viewport.Bottom - Slack;
    }

    /// <param name="outline">How far the stroke reaches beyond the letters; 0 fills them.</param>
    public void DrawText(SKTextBlob text, Vector2 baseline, Color color, Shader? shader, float outline = 0)
    {
        textPaint.Color = color.ToSkia();
        textPaint.ColorFilter = shader?.Filter;
        textPaint.Style = outline > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        textPaint.StrokeWidth = 2 * outline;
        canvas.DrawText(text, baseline.X, -baseline.Y, textPaint);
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
}
