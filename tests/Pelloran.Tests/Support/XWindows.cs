using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelloran.Tests.Support;

/// <summary>What the window tests need of the display and cannot get from xdotool.</summary>
internal static class XWindows
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int UnicodeSymbols = 0x1000000;
    private const int MostNumbers = 64;
    private const uint FirstButton = 1 << 8;

    // Held for good, as the library keeps it.
    private static readonly ErrorHandler Overlook = (_, _) => 0;

    private delegate int ErrorHandler(nint display, nint error);

    /// <summary>Sends a window what its close button would.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        var display = Open(displayName);

        // An XEvent is 24 machine words, of which a client message uses these.
        var message = new nint[24];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, Ascii("WM_PROTOCOLS"), 0);
        message[6] = 32;
        message[7] = XInternAtom(display, Ascii("WM_DELETE_WINDOW"), 0);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>Makes a key type a character from now on.</summary>
    public static void BindKey(string displayName, int keyCode, char character)
    {
        var display = Open(displayName);

        nint symbol = character <= byte.MaxValue ? character : UnicodeSymbols + character;
        _ = XChangeKeyboardMapping(display, keyCode, 2, [symbol, symbol], 1);
        _ = XCloseDisplay(display);
    }

    /// <summary>Where the inside of a window is on the screen, whatever frame surrounds it.</summary>
    public static SKRectI Inside(string displayName, nint window)
    {
        var display = Open(displayName);

        var root = XDefaultRootWindow(display);
        Assert.NotEqual(
            0,
            XGetGeometry(
                display,
                window,
                out _,
                out _,
                out _,
                out var width,
                out var height,
                out _,
                out _
            )
        );
        Assert.NotEqual(
            0,
            XTranslateCoordinates(display, window, root, 0, 0, out var x, out var y, out _)
        );
        _ = XCloseDisplay(display);
        return SKRectI.Create(x, y, (int)width, (int)height);
    }

    /// <summary>Whether the pointer's first button is down, as the display has it now.</summary>
    public static bool IsButtonDown(string displayName)
    {
        var display = Open(displayName);
        var down = IsButtonDown(display);
        _ = XCloseDisplay(display);
        return down;
    }

    /// <summary>
    /// Whether the pointer's first button is down, asked on a connection to the display that is
    /// open, whose events that came before the answer wait to be read after it.
    /// </summary>
    public static bool IsButtonDown(nint display)
    {
        _ = XQueryPointer(
            display,
            XDefaultRootWindow(display),
            out _,
            out _,
            out _,
            out _,
            out _,
            out _,
            out var buttons
        );
        return (buttons & FirstButton) != 0;
    }

    /// <summary>
    /// The numbers of a window's property, or of the screen's when the window is 0; none when it has
    /// no such property.
    /// </summary>
    public static long[] Numbers(string displayName, nint window, string property)
    {
        var display = Open(displayName);

        if (window == 0)
            window = XDefaultRootWindow(display);
        _ = XGetWindowProperty(
            display,
            window,
            XInternAtom(display, Ascii(property), 0),
            0,
            MostNumbers,
            0,
            0,
            out _,
            out var format,
            out var count,
            out _,
            out var data
        );
        // Numbers of 32 bits come as machine words.
        var numbers = new long[format == 32 ? count : 0];
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = Marshal.ReadIntPtr(data, i * nint.Size);
        if (data != 0)
            _ = XFree(data);
        _ = XCloseDisplay(display);
        return numbers;
    }

    /// <summary>
    /// Opens a plain window of the test's own, which shows until it is disposed, as any other
    /// program's would.
    /// </summary>
    public static PlainWindow OpenPlain(string displayName, int width, int height)
    {
        var display = Open(displayName);
        var root = XDefaultRootWindow(display);
        var window = XCreateSimpleWindow(display, root, 0, 0, (uint)width, (uint)height, 0, 0, 0);
        _ = XStoreName(display, window, Ascii("Other"));
        _ = XMapWindow(display, window);
        _ = XFlush(display);
        return new(display, window);
    }

    // By itself, the library ends the whole process at an error, such as a window that has gone with
    // its game; so an error only fails the call.
    private static nint Open(string displayName)
    {
        _ = XSetErrorHandler(Overlook);
        var display = XOpenDisplay(Ascii(displayName));
        Assert.NotEqual(0, display);
        return display;
    }

    private static byte[] Ascii(string text) => System.Text.Encoding.ASCII.GetBytes(text + '\0');

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(ErrorHandler handler);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(
        nint display,
        nint window,
        int propagate,
        nint mask,
        nint[] message
    );

    [DllImport(Library)]
    private static extern int XChangeKeyboardMapping(
        nint display,
        int firstKeyCode,
        int symbolsPerKey,
        nint[] symbols,
        int keyCount
    );

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern int XGetGeometry(
        nint display,
        nint drawable,
        out nint root,
        out int x,
        out int y,
        out uint width,
        out uint height,
        out uint border,
        out uint depth
    );

    [DllImport(Library)]
    private static extern int XTranslateCoordinates(
        nint display,
        nint from,
        nint to,
        int x,
        int y,
        out int toX,
        out int toY,
        out nint child
    );

    [DllImport(Library)]
    private static extern int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        int delete,
        nint type,
        out nint actualType,
        out int format,
        out nint count,
        out nint bytesAfter,
        out nint data
    );

    [DllImport(Library)]
    private static extern nint XCreateSimpleWindow(
        nint display,
        nint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        nint border,
        nint background
    );

    [DllImport(Library)]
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

    [DllImport(Library)]
    private static extern int XStoreName(nint display, nint window, byte[] name);

    [DllImport(Library)]
    private static extern int XMapWindow(nint display, nint window);

    [DllImport(Library)]
    private static extern int XFlush(nint display);

    [DllImport(Library)]
    private static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>A window of the test's own; its connection to the display ends with it.</summary>
    internal sealed class PlainWindow(nint display, nint window) : IDisposable
    {
        public nint Id => window;

        public void Dispose() => _ = XCloseDisplay(display);
    }
}
