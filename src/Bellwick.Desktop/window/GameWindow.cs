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

    static readonly string[] WaylandVariables = ["XDG_RUNTIME_DIR", "WAYLAND_DISPLAY", "WAYLAND_SOCKET"];

    readonly SDL_Window* window;
    readonly ISurface surface;

    /// <summary>The place and size out of fullscreen, as last seen.</summary>
    (int X, int Y, int Width, int Height) normal;

    /// <summary>The window has lost what it showed, and the next frame must be drawn whole however little changed.</summary>
    bool isExposed = true;

    /// <summary>Makes the window, hidden until <see cref="Show"/>.</summary>
    /// <param name="size">The size asked for on the command line, which wins over the last one.</param>
    /// <param name="last">Where the window was when the game last closed.</param>
    public GameWindow((int Width, int Height)? size, WindowPlacement? last)
    {
        last = last is not null && last.IsOnAny(Displays()) ? last.AskedFor(size) : null;
        var (width, height) = last is null ? size ?? SizeForDisplay() : (last.Width, last.Height);
        window = Create(width, height, out surface);
        if (last is not null)
            SDL_SetWindowPosition(window, last.X, last.Y);
        NoteNormalPlacement();
        if (last is { IsFullscreen: true })
            SDL_SetWindowFullscreen(window, true);
    }

    public bool IsFullscreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>What to open at next time.</summary>
    public WindowPlacement Placement => new(normal.X, normal.Y, normal.Width, normal.Height, IsFullscreen);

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

    /// <summary>
    /// Draws the first frame while the window is still hidden, as the first drawing is slow and a window shown before it
    /// would stand black meanwhile, and then shows the window with that frame in it.
    /// </summary>
    public void ShowFirstFrame(GameEngine engine)
    {
        var hidden = Draw(engine, isPresented: false);
        Show();

        // The frame is still in the window's pixels, unless showing the window gave it others.
        var letterbox = Letterbox;
        if (hidden is not null && surface.KeepsPixels && surface.Begin(letterbox.Width, letterbox.Height) == hidden)
        {
            surface.Present([new SKRectI(0, 0, letterbox.Width, letterbox.Height)]);
            isExposed = false;
        }
        else
        {
            Draw(engine);
        }
    }

    public void Show()
    {
        SDL_SetWindowMinimumSize(window, ShortestSide, ShortestSide);
        SDL_ShowWindow(window);
        isExposed = true;
    }

    /// <summary>Says that the system has thrown away what the window showed.</summary>
    public void Expose() => isExposed = true;

    /// <summary>Fills the display, borderless, or goes back to the window it was.</summary>
    public void SetFullscreen(bool isFullscreen) => SDL_SetWindowFullscreen(window, isFullscreen);

    /// <summary>Remembers the window's place and size, unless it fills the screen or is minimised or maximised.</summary>
    public void NoteNormalPlacement()
    {
        const SDL_WindowFlags NotNormal = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
            | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        if ((SDL_GetWindowFlags(window) & NotNormal) != 0)
            return;

        int x, y, width, height;
        if (SDL_GetWindowPosition(window, &x, &y) && SDL_GetWindowSize(window, &width, &height))
            normal = (x, y, width, height);
    }

    public void Draw(GameEngine engine) => Draw(engine, isPresented: true);

    /// <summary>The canvas drawn on, if there was one.</summary>
    SKCanvas? Draw(GameEngine engine, bool isPresented)
    {
        var letterbox = Letterbox;
        if (surface.Begin(letterbox.Width, letterbox.Height) is not { } canvas)
            return null;

        if (isExposed)
            engine.ForgetDrawn();
        isExposed = false;

        // What did not change is left on screen as it is.
        var changed = engine.DrawChanges(
            canvas, new SKSizeI(letterbox.Width, letterbox.Height), letterbox.Viewport, surface.KeepsPixels);
        if (changed.Count > 0 && isPresented)
            surface.Present(changed);
        return canvas;
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
    }

    static SDL_Window* Create(int width, int height, out ISurface surface)
    {
        if (OpenGlSurface.IsWorthTrying)
        {
            OpenGlSurface.RequestFormat();
            var accelerated = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (accelerated is not null && OpenGlSurface.TryCreate(accelerated) is { } gl)
            {
                surface = gl;
                return accelerated;
            }

            SDL_DestroyWindow(accelerated);
        }

        var plain = SDL_CreateWindow(Title, width, height, Flags);
        if (plain is null)
            throw new HostException($"No window could be opened: {SDL_GetError()}");
        surface = new RasterSurface(plain);
        return plain;
    }

    static List<(int X, int Y, int Width, int Height)> Displays()
    {
        var found = new List<(int, int, int, int)>();
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var i = 0; i < count; i++)
        {
            SDL_Rect bounds;
            if (SDL_GetDisplayBounds(displays[i], &bounds))
                found.Add((bounds.x, bounds.y, bounds.w, bounds.h));
        }

        SDL_free(displays);
        return found;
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
