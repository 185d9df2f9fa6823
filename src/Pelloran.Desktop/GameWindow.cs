using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>The window, and with it the lifetime of SDL.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Pelloran";
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 180;

    private readonly SDL_Window* window;
    private readonly GlSurface surface;
    private readonly PairedButtons? buttons;

    public GameWindow(bool fullscreen)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Trying Wayland where there is none prints an error.
        if (
            OperatingSystem.IsLinux()
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or ""
        )
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL falls back to drawing where nobody can see it.
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
        )
            throw new StartupException("there is no display to open a window on");

        GlSurface.RequestFormat();
        usable = UsableArea(SDL_GetPrimaryDisplay());
        var inside = WindowFit.Inside(usable, default);
        // Hidden until it is placed and its frame is known.
        window = SDL_CreateWindow(
            Title,
            inside.Width,
            inside.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (window == null)
            throw GlSurface.Unusable();

        surface = new GlSurface(window);
        buttons = PairedButtons.Watch(window);
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_StartTextInput(window);
        SetIcon();
        Open(inside, fullscreen);
    }

    public bool IsVisible =>
        (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    /// <summary>Pixels in one of the units that pointer events are measured in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>The pointer as the display has it now, under X, which SDL may not know.</summary>
    public RealPointer ReadPointer() => XDisplay.ReadPointer(window);

    /// <summary>Whether the window shows at a point of its own; known only under X.</summary>
    public bool IsFrontmostAt(Vector2 at) => XDisplay.IsFrontmostAt(window, at);

    public SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public GRContext Gpu => surface.Context;

    public SKCanvas BeginFrame(SKSizeI size) => surface.Canvas(size);

    public void EndFrame() => surface.Present();

    public void Dispose()
    {
        buttons?.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void SetIcon()
    {
        using var png = typeof(GameWindow).Assembly.GetManifestResourceStream("icon.png");
        using var codec = SKCodec.Create(png);
        using var picture = SKBitmap.Decode(
            codec,
            codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul)
        );
        var icon = SDL_CreateSurfaceFrom(
            picture.Width,
            picture.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            picture.GetPixels(),
            picture.RowBytes
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
