/*
 * Serves as the yardstick for the game's launch and frame times. The constructor wraps the
 * window's own pixel memory in a Skia surface and decodes the picture once, so that Frame only
 * clears, draws and presents. Launch runs it as a process of its own for Launches, while
 * FrameCosts keeps an instance beside the game and calls Frame in turns with it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bellwick.Bench;

/// <summary>The least that shows a picture: a bare SDL and Skia loop, in a window of the game's size.</summary>
sealed unsafe class Floor : IDisposable
{
    public const string LaunchCommand = "floor";

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SDL_Window* window;
    readonly SKSurface surface;
    readonly SKImage picture;

    public Floor(byte[] encodedPicture)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        window = SDL_CreateWindow("Floor", Rig.Width, Rig.Height, 0);
        var target = SDL_GetWindowSurface(window);
        // Skia draws straight into SDL's memory here and does not own it, so the window must
        // outlive the surface.
        surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);

        using var codec = SKCodec.Create(new MemoryStream(encodedPicture));
        using var pixels = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Bgra8888).WithColorSpace(null));
        pixels.SetImmutable();
        picture = SKImage.FromBitmap(pixels);
    }

    /// <summary>Shows the game's title picture, and prints the time at which it was on screen.</summary>
    public static void Launch()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "resources/ui/loading-picture.png");
        using var floor = new Floor(File.ReadAllBytes(path));
        floor.Frame(new SKRect(0, 0, Rig.Width, Rig.Height));
        // Launches reads the whole output as one number of UTC ticks, so printing anything else
        // would break its parsing.
        Console.WriteLine(DateTime.UtcNow.Ticks);
    }

    public void Frame(SKRect place)
    {
        SDL_PumpEvents();
        surface.Canvas.Clear(SKColors.Beige);
        surface.Canvas.DrawImage(picture, place, Sampling);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// The surface goes before the window, whose pixels it points into.
    /// </summary>
    public void Dispose()
    {
        picture.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
    }
}
