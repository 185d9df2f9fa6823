using System.Runtime.InteropServices;

namespace Pelloran.Tests.Support;

/// <summary>What the window tests need of the display and cannot get from xdotool.</summary>
internal static class XWindows
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int UnicodeSymbols = 0x1000000;

    /// <summary>Sends a window what its close button would.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        var display = XOpenDisplay(Ascii(displayName));
        Assert.NotEqual(0, display);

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
        var display = XOpenDisplay(Ascii(displayName));
        Assert.NotEqual(0, display);

        nint symbol = character <= byte.MaxValue ? character : UnicodeSymbols + character;
        _ = XChangeKeyboardMapping(display, keyCode, 2, [symbol, symbol], 1);
        _ = XCloseDisplay(display);
    }

    private static byte[] Ascii(string text) => System.Text.Encoding.ASCII.GetBytes(text + '\0');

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
    private static extern int XCloseDisplay(nint display);
}
