using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>
/// Draws what lies around the virtual screen in a window of another shape. It is made once for each picture and window
/// size, and from then on only copied.
/// </summary>
sealed class SurroundLayer(TextureCache textures) : IDisposable
{
    /// <summary>The picture is blurred at this share of the window's size, where blurring is cheap.</summary>
    const float SmallShare = 1 / 8f;

    const float BlurSigma = 3;

    /// <summary>How far the screen's shadow falls on the picture, as a share of the screen's width.</summary>
    const float ShadowShare = 0.05f;

    static readonly SKColor Shade = new(0x1c, 0x14, 0x1e, 0x8c);
    static readonly SKColor Shadow = new(0x1c, 0x14, 0x1e, 0x80);

    readonly List<Surrounding> named = [];
    SKImage? made;
    (Sprite? Picture, SKSizeI Window, SKRect Viewport) madeFor;

    public void Add(Surrounding surrounding)
    {
        named.Remove(surrounding);
        named.Add(surrounding);
    }

    public void Remove(Surrounding surrounding) => named.Remove(surrounding);

    /// <summary>Fills the window outside the viewport.</summary>
    public void Draw(SKCanvas canvas, SKSizeI window, SKRect viewport)
    {
        canvas.Save();
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        var (picture, colour) = named.Count > 0 ? (named[^1].Picture, named[^1].Colour) : (null, Surrounding.Slate);
        if (madeFor != (picture, window, viewport) || made is null)
            Make(picture, window, viewport);
        if (made is null)
            canvas.Clear(colour.ToSkia());
        else
            canvas.DrawImage(made, 0, 0, SKSamplingOptions.Default);
        canvas.Restore();
    }

    public void Dispose() => made?.Dispose();

    void Make(Sprite? picture, SKSizeI window, SKRect viewport)
    {
        made?.Dispose();
        made = null;
        if (picture is null || viewport.Size == new SKSize(window.Width, window.Height) || window.Width * window.Height == 0)
        {
            madeFor = (picture, window, viewport);
            return;
        }

        // Until it is decoded the plain colour stands in, and the next frame tries again.
        if (textures.Use(picture.Texture, wait: false) is not { } image)
            return;

        madeFor = (picture, window, viewport);
        var small = new SKSizeI(Math.Max(1, (int)(window.Width * SmallShare)), Math.Max(1, (int)(window.Height * SmallShare)));
        using var blurred = SKSurface.Create(new SKImageInfo(small.Width, small.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(BlurSigma, BlurSigma, SKShaderTileMode.Clamp) })
        {
            blurred.Canvas.Clear(Surrounding.Slate.ToSkia());
            blurred.Canvas.DrawImage(image, Covering(image, small), Painter.Sampling, blur);
        }

        using var snapshot = blurred.Snapshot();
        using var full = SKSurface.Create(new SKImageInfo(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        full.Canvas.DrawImage(snapshot, SKRect.Create(window.Width, window.Height), Painter.Sampling);
        full.Canvas.DrawColor(Shade, SKBlendMode.SrcOver);
        CastShadow(full.Canvas, viewport);
        made = full.Snapshot();
    }

    /// <summary>Lifts the screen off the picture with a soft shadow along its edges.</summary>
    static void CastShadow(SKCanvas canvas, SKRect viewport)
    {
        var reach = viewport.Width * ShadowShare;
        using var paint = new SKPaint();
        foreach (var (from, to, band) in (ReadOnlySpan<(SKPoint, SKPoint, SKRect)>)
        [
            (new(viewport.Left, 0), new(viewport.Left - reach, 0), SKRect.Create(viewport.Left - reach, viewport.Top, reach, viewport.Height)),
            (new(viewport.Right, 0), new(viewport.Right + reach, 0), SKRect.Create(viewport.Right, viewport.Top, reach, viewport.Height)),
            (new(0, viewport.Top), new(0, viewport.Top - reach), SKRect.Create(viewport.Left, viewport.Top - reach, viewport.Width, reach)),
            (new(0, viewport.Bottom), new(0, viewport.Bottom + reach), SKRect.Create(viewport.Left, viewport.Bottom, viewport.Width, reach)),
        ])
        {
            paint.Shader = SKShader.CreateLinearGradient(from, to, [Shadow, SKColors.Transparent], SKShaderTileMode.Clamp);
            canvas.DrawRect(band, paint);
            paint.Shader.Dispose();
        }
    }

    /// <summary>The picture at the size that fills the whole area, centred, cut at two edges.</summary>
    static SKRect Covering(SKImage image, SKSizeI area)
    {
        var scale = Math.Max((float)area.Width / image.Width, (float)area.Height / image.Height);
        var (width, height) = (image.Width * scale, image.Height * scale);
        return SKRect.Create((area.Width - width) / 2, (area.Height - height) / 2, width, height);
    }
}
