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

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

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
    private static partial int XFree(nint data);
}
