/*
 * Opens a fixed-size SDL window with an OpenGL 3.3 core context and wraps the window's own
 * framebuffer in a Skia surface. The constructor's order matters: the driver hint comes before
 * SDL_Init, the GL attributes before the window, and the GL context before Skia's. Show then draws
 * and presents one frame at a time until Dispose takes it all down.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelloran.Baseline;

/// <summary>The least that opens a window like the game's. It shares no code with it on purpose.</summary>
internal sealed unsafe class BareWindow : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private const int StencilBits = 8;
    private const SKColorType ColorType = SKColorType.Rgba8888;

    private readonly SDL_Window* window;
    private readonly GRContext context;
    private readonly SKSurface surface;

    public BareWindow()
    {
        // SDL picks its video driver during SDL_Init, so the hint has to be set before it; an
        // unset and an empty WAYLAND_DISPLAY count alike.
        if (
            OperatingSystem.IsLinux()
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or ""
        )
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException(SDL_GetError());
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow("Baseline", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null || SDL_GL_CreateContext(window) == null)
            throw new InvalidOperationException(SDL_GetError());

        // Names that begin with egl are answered with 0, so Skia takes those functions as absent.
        context = GRContext.CreateGl(
            GRGlInterface.Create(name =>
                name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
            )
        );
        // Framebuffer 0 is the window's. GL puts its origin at the bottom left, and a different
        // origin here would turn the picture upside down.
        surface = SKSurface.Create(
            context,
            new GRBackendRenderTarget(
                Width,
                Height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, ColorType.ToGlSizedFormat())
            ),
            GRSurfaceOrigin.BottomLeft,
            ColorType
        );
    }

    public void Show(Action<SKCanvas> draw)
    {
        SDL_Event unheard;
        // Events are drained and dropped, or the queue would grow while frames are drawn back to
        // back.
        while (SDL_PollEvent(&unheard)) { }
        draw(surface.Canvas);
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface.Dispose();
        // After this Skia makes no more GL calls, so the surface has to be released first.
        context.AbandonContext();
        context.Dispose();
        SDL_Quit();
    }
}
