/*
 * Wraps the memory of SDL's window surface in a Skia canvas, so that drawing lands there directly.
 * Begin fetches that surface for each frame and builds a new canvas only when its memory or size
 * has changed; Present then has SDL copy the changed rectangles to the window. The constructor's
 * hint has to be set before the first Begin, as SDL reads it when it makes the window surface.
 */
using SkiaSharp;

namespace Bellwick.Desktop;

/// <summary>Draws with the processor, straight into the window's own pixels.</summary>
sealed unsafe class RasterSurface : ISurface
{
    readonly SDL_Window* window;
    SKSurface? surface;
    SKCanvas? canvas;
    (nint Pixels, int Width, int Height) wrapped;

    public RasterSurface(SDL_Window* window)
    {
        this.window = window;

        // X11 would otherwise copy each frame through software OpenGL. Wayland and macOS have no plainer road.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "the processor";

    public SKCanvas? Begin(int width, int height)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;

        // While this matches, the same canvas object is returned, which GameWindow.ShowFirstFrame
        // relies on to tell that its hidden frame is still there.
        if (wrapped != (target->pixels, target->w, target->h))
        {
            surface?.Dispose();
            wrapped = (target->pixels, target->w, target->h);
            var info = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            surface = SKSurface.Create(info, target->pixels, target->pitch);
            canvas = surface?.Canvas;
        }

        return canvas;
    }

    public bool KeepsPixels => true;

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        var rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        SDL_UpdateWindowSurfaceRects(window, rects, changed.Count);
    }

    /// <summary>
    /// Frees only the wrapper; the pixels belong to SDL and go with the window, so this must run
    /// before the window is destroyed.
    /// </summary>
    public void Dispose() => surface?.Dispose();

    /// <summary>
    /// SDL names these channels from the highest bits down and Skia from the lowest up, hence
    /// ARGB8888 becomes Bgra8888.
    /// </summary>
    static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new HostException("The display's colour depth is not supported."),
    };
}
