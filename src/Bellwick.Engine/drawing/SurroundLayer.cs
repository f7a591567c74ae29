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

    /// <summary>
    /// The latest to be enabled, though one kept across scenes, such as the loading overlay's or an ad's, goes before the
    /// scene's: it is in front of the scene, which may well have come up behind it.
    /// </summary>
    (Sprite? Picture, Color Colour) Shown =>
        (named.FindLast(static surrounding => surrounding.Node.Root.IsPersistent) ?? named.LastOrDefault()) is { } shown
            ? (shown.Picture, shown.Colour)
            : (null, Surrounding.Slate);

    /// <summary>
    /// Records everything that decides what <see cref="Draw"/> would fill the window with. Until the picture's pixels have
    /// come the plain colour stands in, and the window must be drawn again once they are there.
    /// </summary>
    public void Trace(DrawingRecord calls, SKSizeI window, SKRect viewport)
    {
        var (picture, colour) = Shown;
        calls.Add(new(DrawingStep.Kinds.Window, new(window.Width, window.Height, 0, 0)));
        calls.Add(new(DrawingStep.Kinds.Surround, new(viewport.Left, viewport.Top, viewport.Right, viewport.Bottom),
            DrawingStep.Of(colour), picture));
        if (picture is not null && madeFor != (picture, window, viewport) && HasBars(window, viewport)
            && textures.IsOnItsWay(picture.Texture))
            calls.UnsettleLast();
    }

    /// <summary>Fills the window outside the viewport.</summary>
    public void Draw(SKCanvas canvas, SKSizeI window, SKRect viewport)
    {
        canvas.Save();
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        var (picture, colour) = Shown;
        if (madeFor != (picture, window, viewport) || made is null)
            Make(picture, window, viewport);
        if (made is null)
            canvas.Clear(colour.ToSkia());
        else
            canvas.DrawImage(made, 0, 0, SKSamplingOptions.Default);
        canvas.Restore();
    }

    public void Dispose() => made?.Dispose();

    static bool HasBars(SKSizeI window, SKRect viewport) =>
        viewport.Size != new SKSize(window.Width, window.Height) && window.Width * window.Height != 0;

    void Make(Sprite? picture, SKSizeI window, SKRect viewport)
    {
        made?.Dispose();
        made = null;
        if (picture is null || !HasBars(window, viewport))
        {
            madeFor = (picture, window, viewport);
            return;
        }

        // Until it is decoded the plain colour stands in, and the next frame tries again.
        if (textures.Use(picture.Texture, wait: false) is not { } image)
            return;

        madeFor = (picture, window, viewport);
        using var small = Surface((int)(window.Width * SmallShare), (int)(window.Height * SmallShare));
        using (var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(BlurSigma, BlurSigma, SKShaderTileMode.Clamp) })
        {
            small.Canvas.Clear(Surrounding.Slate.ToSkia());
            small.Canvas.DrawImage(image, Covering(image, small.Canvas.DeviceClipBounds.Size), Painter.Sampling, blur);
        }

        using var blurred = small.Snapshot();
        using var full = Surface(window.Width, window.Height);
        full.Canvas.DrawImage(blurred, SKRect.Create(window.Width, window.Height), Painter.Sampling);
        full.Canvas.DrawColor(Shade, SKBlendMode.SrcOver);
        CastShadow(full.Canvas, viewport);
        made = full.Snapshot();
    }

    static SKSurface Surface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Bgra8888, SKAlphaType.Premul));

    /// <summary>Lifts the screen off the picture with a soft shadow along its four edges.</summary>
    static void CastShadow(SKCanvas canvas, SKRect screen)
    {
        var reach = screen.Width * ShadowShare;
        using var paint = new SKPaint();
        foreach (var (edge, outwards, band) in (ReadOnlySpan<(SKPoint, SKPoint, SKRect)>)
        [
            (new(screen.Left, 0), new(-reach, 0), new(screen.Left - reach, screen.Top, screen.Left, screen.Bottom)),
            (new(screen.Right, 0), new(reach, 0), new(screen.Right, screen.Top, screen.Right + reach, screen.Bottom)),
            (new(0, screen.Top), new(0, -reach), new(screen.Left, screen.Top - reach, screen.Right, screen.Top)),
            (new(0, screen.Bottom), new(0, reach), new(screen.Left, screen.Bottom, screen.Right, screen.Bottom + reach)),
        ])
        {
            using var shader = SKShader.CreateLinearGradient(
                edge, edge + outwards, [Shadow, SKColors.Transparent], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            canvas.DrawRect(band, paint);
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
