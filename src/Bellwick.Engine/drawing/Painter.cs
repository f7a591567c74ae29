using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>Draws in y-up coordinates on a Skia canvas, allocating nothing.</summary>
sealed class Painter(TextureCache textures) : IDisposable
{
    const int MostCachedFilters = 256;

    // Linear blending between mip levels costs thirty times as much in raster.
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKPaint picturePaint = new();
    readonly SKPaint fillPaint = new();
    readonly SKRoundRect roundedClip = new();
    readonly SKPaint textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly Dictionary<(SKColor Tint, Shader? Shader), SKColorFilter> filters = [];
    SKCanvas canvas = null!;
    Matrix3x2 screenToDevice;
    bool waitForPictures;

    /// <summary>From the coordinates of the next drawing calls to the screen.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;

            // Skia's y runs down, so local y is flipped here and again in every rectangle.
            var m = value * screenToDevice;
            canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        }
    }

    public void Begin(SKCanvas target, SKRect viewport, bool wait)
    {
        (canvas, waitForPictures) = (target, wait);
        screenToDevice = new Matrix3x2(
            viewport.Width / Screen.Width, 0, 0, -viewport.Height / Screen.Height, viewport.Left, viewport.Bottom);
        canvas.Save();
        canvas.ClipRect(viewport);
    }

    public void End() => canvas.Restore();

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

    public void PopClip() => canvas.Restore();

    public void FillRect(Rect rect, Color color)
    {
        if (color.A <= 0)
            return;

        fillPaint.Color = color.ToSkia();
        canvas.DrawRect(ToSkia(rect), fillPaint);
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color color, Shader? shader = null)
    {
        if (Prepare(sprite, rect, color, shader) is { } image)
            canvas.DrawImage(image, ToSkia(rect), Sampling, picturePaint);
    }

    /// <summary>Stretches the sprite's middle and keeps its border, shrinking it only where the rectangle is too small.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color color, Shader? shader = null)
    {
        if (Prepare(sprite, rect, color, shader) is not { } image)
            return;

        var (border, to) = (sprite.Border, ToSkia(rect));
        var density = sprite.PixelsPerUnit / Sprite.DefaultPixelsPerUnit;
        var fit = Math.Min(1, Math.Min(to.Width / (border.Left + border.Right), to.Height / (border.Top + border.Bottom)));
        ReadOnlySpan<float> fromX = [0, border.Left * density, image.Width - border.Right * density, image.Width];
        ReadOnlySpan<float> fromY = [0, border.Top * density, image.Height - border.Bottom * density, image.Height];
        ReadOnlySpan<float> toX = [to.Left, to.Left + border.Left * fit, to.Right - border.Right * fit, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + border.Top * fit, to.Bottom - border.Bottom * fit, to.Bottom];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var target = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (target is { Width: > 0, Height: > 0 })
                    canvas.DrawImage(image, source, target, Sampling, picturePaint);
            }
        }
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
        textPaint.Dispose();
        ForgetFilters();
    }

    static SKRect ToSkia(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    SKImage? Prepare(Sprite sprite, Rect rect, Color color, Shader? shader)
    {
        // Asked for even when out of view, so that it is still there when the camera comes back.
        var image = textures.Use(sprite.Texture, waitForPictures);
        if (image is null || color.A <= 0 || canvas.QuickReject(ToSkia(rect)))
            return null;

        var tint = color.ToSkia();
        picturePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        picturePaint.ColorFilter = FilterFor(tint.WithAlpha(255), shader);
        return image;
    }

    SKColorFilter? FilterFor(SKColor tint, Shader? shader)
    {
        if (tint == SKColors.White)
            return shader?.Filter;
        if (filters.TryGetValue((tint, shader), out var filter))
            return filter;

        if (filters.Count >= MostCachedFilters)
            ForgetFilters();

        filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        if (shader?.Filter is { } effect)
        {
            using var tinting = filter;
            filter = SKColorFilter.CreateCompose(effect, tinting);
        }

        return filters[(tint, shader)] = filter;
    }

    void ForgetFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
