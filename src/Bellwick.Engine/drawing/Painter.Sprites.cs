using SkiaSharp;

namespace Bellwick.Engine;

sealed partial class Painter
{
    const int MostCachedFilters = 256;

    // Linear blending between mip levels costs thirty times as much in raster.
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKPaint picturePaint = new();
    readonly Dictionary<(SKColor Tint, Shader? Shader), SKColorFilter> filters = [];

    /// <summary>Fills the rectangle with the sprite, sliced if it has a border.</summary>
    /// <param name="isRestless">It hardly ever holds still, so a stamp of it would be thrown away at once.</param>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, Shader? shader = null, bool isRestless = false)
    {
        // Asked for even when out of view, so that it is still there when the camera comes back.
        var image = textures.Use(sprite.Texture, waitForPictures);
        var kind = isRestless ? DrawingStep.Kinds.RestlessSprite : DrawingStep.Kinds.Sprite;

        // A fade by less than a step of the tint's bytes paints the same pixels, and is no change.
        var tint = color.ToSkia();
        var area = NotePaint(new(kind, DrawingStep.Of(rect), DrawingStep.Of(tint), sprite, image, shader), ToSkia(rect));
        if (isTracing && color.A >= 1 && IsOpaque(sprite, image, shader))
            NoteCover(ToSkia(rect));

        // Such a picture decides how the window around the screen is dimmed, so that it comes or goes changes all of it.
        if (color.A >= 1 && sprite.Border == default && Reaches(OnDevice(ToSkia(rect)), viewport))
            Note(new(DrawingStep.Kinds.Ground, default));
        if (isTracing || image is null || color.A <= 0 || canvas.QuickReject(ToSkia(rect)))
            return;

        // A whole picture over the screen, such as a level's, is the ground of what follows, as an opaque fill is.
        if (color.A >= 1 && sprite.Border == default && CoversScreen(rect))
            dim = Vector4.Zero;

        var isUnsettled = false;
        if ((isRestless || !usesStamps || !TryStamp(sprite, image, rect, tint, shader, area, ref isUnsettled))
            && BeginPaint(area))
        {
            Paint(canvas, sprite, image, ToSkia(rect), tint, shader);
            EndPaint();
        }

        if (isUnsettled)
            record?.UnsettleLast();
    }

    public void ForgetStamps() => stamps.Clear();

    /// <summary>Whether the sprite, drawn with an opaque tint, paints every pixel that it covers with an opaque one.</summary>
    static bool IsOpaque(Sprite sprite, SKImage? image, Shader? shader) =>
        image is not null && sprite.Texture.IsOpaque && shader?.KeepsOpacity != false && sprite.Border == default;

    /// <param name="isUnsettled">Set when the stamp is on its way, so that the picture may come out otherwise next time.</param>
    bool TryStamp(Sprite sprite, SKImage image, Rect rect, SKColor tint, Shader? shader, SKRect area, ref bool isUnsettled)
    {
        if (toDevice is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
            return false;

        var key = StampKey.Of(sprite, rect, toDevice, tint.WithAlpha(255), shader, out var bounds);
        if (stamps.Find(key, bounds.Size, ref isUnsettled) is not { } stamp)
            return false;

        if (stamp.Image is null && stamps.TakeStrip(stamp) is { } strip)
        {
            strip.SetMatrix(toDevice.PostConcat(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top)));
            Paint(strip, sprite, image, ToSkia(rect), key.Tint, shader);
            stamp.EndStrip();
        }

        if (stamp.Image is null)
            return false;

        if (!BeginPaint(area))
            return true;

        picturePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        picturePaint.ColorFilter = null;
        canvas.ResetMatrix();
        var middle = Covered(ToSkia(rect));
        var inStamp = SKRectI.Create(middle.Left - bounds.Left, middle.Top - bounds.Top, middle.Width, middle.Height);
        if (tint.Alpha == byte.MaxValue && IsOpaque(sprite, image, shader) && stamp.Inside(inStamp) is { } inside)
        {
            // The opaque middle is copied, and only the edge around it is blended.
            canvas.Save();
            canvas.ClipRect(middle, SKClipOperation.Difference);
            canvas.DrawImage(stamp.Image, bounds.Left, bounds.Top, SKSamplingOptions.Default, picturePaint);
            canvas.Restore();
            canvas.DrawImage(inside, middle.Left, middle.Top, SKSamplingOptions.Default, picturePaint);
        }
        else
        {
            canvas.DrawImage(stamp.Image, bounds.Left, bounds.Top, SKSamplingOptions.Default, picturePaint);
        }

        canvas.SetMatrix(toDevice);
        EndPaint();
        return true;
    }

    void Paint(SKCanvas target, Sprite sprite, SKImage image, SKRect to, SKColor tint, Shader? shader)
    {
        picturePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        picturePaint.ColorFilter = FilterFor(tint.WithAlpha(255), shader);
        if (sprite.Border == default)
            target.DrawImage(image, to, Sampling, picturePaint);
        else
            PaintSliced(target, sprite, image, to);
    }

    /// <summary>Stretches the sprite's middle and keeps its border, shrinking it only where the rectangle is too small.</summary>
    void PaintSliced(SKCanvas target, Sprite sprite, SKImage image, SKRect to)
    {
        var border = sprite.Border;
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
                var slice = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (slice is { Width: > 0, Height: > 0 })
                    target.DrawImage(image, source, slice, Sampling, picturePaint);
            }
        }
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
