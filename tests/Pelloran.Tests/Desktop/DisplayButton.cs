using System.Runtime.InteropServices;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// The first button as the display has it, asked from within the game on the window library's own
/// connection, which the display answers in order: once it says that the button is down, the press
/// came before the answer, and waits among the events read with it, which the window library has not
/// yet seen. It stamps them when it takes them, next frame.
/// </summary>
internal static class DisplayButton
{
    private const string X = "libX11.so.6";
    private const string Sdl = "SDL3";
    private const uint FirstButton = 1 << 8;
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);

    /// <summary>The window library's connection to the display of the game's one window.</summary>
    public static nint WindowDisplay()
    {
        var windows = SDL_GetWindows(out var count);
        var window = count == 1 ? Marshal.ReadIntPtr(windows) : 0;
        SDL_free(windows);
        var display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window),
            "SDL.window.x11.display\0"u8.ToArray(),
            0
        );
        return display != 0
            ? display
            : throw new InvalidOperationException("The game has no one window on an X display.");
    }

    /// <summary>Holds the game's thread until the button is down, or up.</summary>
    public static void Await(nint display, bool down)
    {
        var root = XDefaultRootWindow(display);
        while (true)
        {
            _ = XQueryPointer(
                display,
                root,
                out _,
                out _,
                out _,
                out _,
                out _,
                out _,
                out var buttons
            );
            if ((buttons & FirstButton) != 0 == down)
                return;
            Thread.Sleep(Poll);
        }
    }

    [DllImport(Sdl)]
    private static extern nint SDL_GetWindows(out int count);

    [DllImport(Sdl)]
    private static extern void SDL_free(nint memory);

    [DllImport(Sdl)]
    private static extern uint SDL_GetWindowProperties(nint window);

    [DllImport(Sdl)]
    private static extern nint SDL_GetPointerProperty(uint properties, byte[] name, nint otherwise);

    [DllImport(X)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X)]
    private static extern int XQueryPointer(
        nint display,
        nint window,
        out nint root,
        out nint child,
        out int rootX,
        out int rootY,
        out int windowX,
        out int windowY,
        out uint buttons
    );
}
