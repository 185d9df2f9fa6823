using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>A window's OpenGL frame buffer, as a canvas.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>What Skia may keep for reuse. The textures of the sprites in use are not counted.</summary>
    private const long SpareBytes = 24 << 20;
    private const SKColorType ColorType = SKColorType.Rgba8888;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GlSurface(SDL_Window* window)
    {
        this.window = window;
        glContext = SDL_GL_CreateContext(window);
        if (glContext == null)
            throw Unusable();
        functions = GRGlInterface.Create(FindFunction) ?? throw Unusable();
        context = GRContext.CreateGl(functions) ?? throw Unusable();
        context.SetResourceCacheLimit(SpareBytes);

        // Waiting for the monitor avoids tearing, but a slow one must not slow the game.
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        var keepsUp = mode != null && mode->refresh_rate > FramePacer.FramesPerSecond - 1;
        SDL_GL_SetSwapInterval(keepsUp ? 1 : 0);
    }

    public GRContext Context => context;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static StartupException Unusable() =>
        new($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()})");

    public SKCanvas Canvas(SKSizeI size)
    {
        if (surface is null || target?.Size != size)
        {
            ReleaseSurface();
            var frameBuffer = new GRGlFramebufferInfo(0, ColorType.ToGlSizedFormat());
            target = new GRBackendRenderTarget(
                size.Width,
                size.Height,
                0,
                StencilBits,
                frameBuffer
            );
            surface =
                SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, ColorType)
                ?? throw Unusable();
        }
        return surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    // GLX hands out an address for any name at all, and Skia would go on to call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
