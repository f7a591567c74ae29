using SkiaSharp;

namespace Bellwick.Desktop;

/// <summary>The resizable portrait window, with the virtual screen letterboxed in it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const int ShortestSide = 160;

    const string Title = "Bellwick";
    const float ShareOfDisplay = 0.9f;
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly SKColor BarColor = new(0x2b, 0x36, 0x45);
    static readonly string[] WaylandVariables = ["XDG_RUNTIME_DIR", "WAYLAND_DISPLAY", "WAYLAND_SOCKET"];

    readonly SDL_Window* window;
    readonly ISurface surface;

    /// <summary>Makes the window, hidden until <see cref="Show"/>.</summary>
    public GameWindow((int Width, int Height)? size)
    {
        var (width, height) = size ?? SizeForDisplay();
        if (OpenGlSurface.IsWorthTrying)
        {
            OpenGlSurface.RequestFormat();
            window = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is not null && OpenGlSurface.TryCreate(window) is { } accelerated)
            {
                surface = accelerated;
                return;
            }

            SDL_DestroyWindow(window);
        }

        window = SDL_CreateWindow(Title, width, height, Flags);
        if (window is null)
            throw new HostException($"No window could be opened: {SDL_GetError()}");
        surface = new RasterSurface(window);
    }

    public string RendererName => surface.Name;

    public bool IsMinimised =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>The size in the units that the mouse is reported in, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <exception cref="HostException">There is no display.</exception>
    public static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, CommandLine.Version, "bellwick");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Wayland cannot be reached without one of these, and its library would say so on stderr at every launch.
        if (OperatingSystem.IsLinux() && WaylandVariables.All(name => Environment.GetEnvironmentVariable(name) is null))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        // Left to itself, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw new HostException("There is no display to open a window on.");
    }

    public void Show()
    {
        SDL_SetWindowMinimumSize(window, ShortestSide, ShortestSide);
        SDL_ShowWindow(window);
    }

    public void Draw(GameEngine engine)
    {
        var letterbox = Letterbox;
        if (surface.Begin(letterbox.Width, letterbox.Height) is not { } canvas)
            return;

        canvas.Save();
        canvas.ClipRect(letterbox.Viewport, SKClipOperation.Difference);
        canvas.Clear(BarColor);
        canvas.Restore();
        engine.Draw(canvas, letterbox.Viewport);
        surface.Present();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
    }

    static (int, int) SizeForDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h)
            : Screen.Size / 2;
        var fit = new Letterbox((int)(room.X * ShareOfDisplay), (int)(room.Y * ShareOfDisplay)).Viewport;
        return ((int)fit.Width, (int)fit.Height);
    }

    /// <summary>Decoding it costs more than it is worth before the first frame.</summary>
    public void SetIcon(string path)
    {
        if (!File.Exists(path))
            return;

        using var codec = SKCodec.Create(path);
        using var icon = codec is null ? null : SKBitmap.Decode(codec, new SKImageInfo(
            codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        if (icon is null)
            return;

        var pixels = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }
}
