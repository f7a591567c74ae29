using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bellwick.Desktop;

/// <summary>Draws with the graphics card.</summary>
sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context, string renderer) : ISurface
{
    const int ChannelBits = 8;
    const int StencilBits = 8;
    const uint RendererName = 0x1F01;
    const uint Rgba8 = 0x8058;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic", "Basic Render"];
    static readonly string[] LinuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    GRBackendRenderTarget? target;
    SKSurface? surface;
    SKCanvas? canvas;

    /// <summary>False where there is plainly no card, which saves loading a software driver only to turn it down.</summary>
    public static bool IsWorthTrying => !OperatingSystem.IsLinux() || LinuxGraphicsDevices.Any(Path.Exists);

    public string Name => $"OpenGL ({renderer})";

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null unless a hardware driver answers: software OpenGL costs three times what plain raster does.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
        if (renderer is not null && !IsSoftware(renderer) && CreateContext() is { } context)
        {
            SDL_GL_SetSwapInterval(1);
            return new OpenGlSurface(window, gl, context, renderer);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (target?.Width != width || target.Height != height)
        {
            DropSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
        }

        return canvas;
    }

    // After a swap, the buffer to draw in holds an older frame, or nothing.
    public bool KeepsPixels => false;

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    static GRContext? CreateContext()
    {
        // X11 hands out a pointer for any name at all, and calling the EGL ones crashes.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
