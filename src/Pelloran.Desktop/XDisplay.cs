using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>What the window needs to know of an X display, which SDL does not say.</summary>
internal static unsafe partial class XDisplay
{
    private const string Library = "libX11.so.6";
    private const nint WindowType = 33;
    private const int Success = 0;
    private const uint FirstButton = 1 << 8;

    /// <summary>
    /// Whether a window manager looks after the window's display, as a manager says there itself
    /// when it starts. Away from X there always is one.
    /// </summary>
    public static bool HasWindowManager(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window),
            SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            0
        );
        if (display == 0)
            return true;
        var check = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", onlyIfExists: 1);
        if (check == 0)
            return false;
        var status = XGetWindowProperty(
            display,
            XDefaultRootWindow(display),
            check,
            offset: 0,
            length: 1,
            delete: 0,
            WindowType,
            out _,
            out var format,
            out var count,
            out _,
            out var value
        );
        if (value != 0)
            _ = XFree(value);
        return status == Success && format == 32 && count == 1;
    }

    /// <summary>
    /// The pointer as the display has it now, asked on SDL's own connection, whose events that came
    /// before the answer SDL reads next. Off X there is none to ask.
    /// </summary>
    public static RealPointer ReadPointer(SDL_Window* window)
    {
        if (Of(window) is not var (display, own))
            return default;
        var onItsScreen = XQueryPointer(
            display,
            own,
            out _,
            out _,
            out _,
            out _,
            out var x,
            out var y,
            out var buttons
        );
        // On another screen of the display it has no place in the window.
        return new(onItsScreen != 0 ? new(x, y) : new(-1), (buttons & FirstButton) != 0);
    }

    /// <summary>Whether the window shows at a point of its own, with no other over it.</summary>
    public static bool IsFrontmostAt(SDL_Window* window, Vector2 at)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (
            Of(window) is not var (display, own)
            || at.X < 0
            || at.Y < 0
            || at.X >= width
            || at.Y >= height
        )
            return false;
        var screen = XDefaultRootWindow(display);
        return XTranslateCoordinates(
                display,
                own,
                screen,
                (int)at.X,
                (int)at.Y,
                out _,
                out _,
                out var top
            ) != 0
            && top != 0
            && Holds(display, top, own);
    }

    /// <summary>The window's display and its own number there, under X.</summary>
    public static (nint Display, nint Window)? Of(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var own = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display != 0 && own != 0 ? (display, own) : null;
    }

    /// <summary>The number that marks the events of XInput on a display, where it has the extension.</summary>
    public static int? InputOpcode(nint display) =>
        XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) != 0
            ? opcode
            : null;

    /// <summary>Whether a window is another, or one of its ancestors below the root.</summary>
    private static bool Holds(nint display, nint outer, nint inner)
    {
        var window = inner;
        while (window != outer)
        {
            if (
                XQueryTree(display, window, out var root, out var parent, out var children, out _)
                == 0
            )
                return false;
            if (children != 0)
                _ = XFree(children);
            if (parent == root)
                return false;
            window = parent;
        }
        return true;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display,
        string name,
        out int opcode,
        out int firstEvent,
        out int firstError
    );

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        int delete,
        nint type,
        out nint actualType,
        out int format,
        out nuint count,
        out nuint bytesAfter,
        out nint value
    );

    [LibraryImport(Library)]
    private static partial int XQueryPointer(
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

    [LibraryImport(Library)]
    private static partial int XTranslateCoordinates(
        nint display,
        nint from,
        nint to,
        int x,
        int y,
        out int toX,
        out int toY,
        out nint child
    );

    [LibraryImport(Library)]
    private static partial int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint children,
        out uint count
    );

    [LibraryImport(Library)]
    private static partial int XFree(nint data);
}

/// <summary>The pointer as the display has it.</summary>
/// <param name="At">Its place in the window's pixels, from the upper left corner.</param>
/// <param name="IsDown">Whether its left button is down.</param>
internal readonly record struct RealPointer(Vector2 At, bool IsDown);
