using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// Makes the frame in which the game takes its first tap a slow one: it lasts until the display has
/// had a second press, and twice the double-tap time at least. So a test can press again while the
/// game is busy, and know that the game reads that press only in the frame after.
/// </summary>
internal sealed class SlowFrame : Component
{
    /// <summary>Set beside <see cref="Ticker.Variable"/>, this puts one into the game too.</summary>
    public const string Variable = "PROBE_SLOW_FRAME";

    /// <summary>The line printed once the first press has been let go, from when a second can come.</summary>
    public const string Began = "slow frame began";

    /// <summary>The line printed once the display has had the second press, as the frame ends.</summary>
    public const string Ended = "slow frame ended";

    private const string Sdl = "SDL3";
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);

    private bool taken;

    /// <summary>Waits until the game has printed a line, such as <see cref="Began"/>.</summary>
    public static void Await(RealGame game, string line) =>
        game.Await(() => game.Process.Output.Contains(line), line);

    protected override void OnFrame()
    {
        if (taken || Runtime.Input.LastPress is null)
            return;
        taken = true;
        var start = Stopwatch.GetTimestamp();
        var display = WindowDisplay();
        AwaitButton(display, down: false);
        Console.WriteLine(Began);
        AwaitButton(display, down: true);
        var rest = 2 * Runtime.Device.DoubleTapTime - Stopwatch.GetElapsedTime(start);
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
        Console.WriteLine(Ended);
    }

    // Asked on the window library's own connection, which the display answers in order: once it says
    // that the button is down, the press came before the answer, and waits among the events read with
    // it, which the window library has not yet seen. It stamps them when it takes them, next frame.
    private static void AwaitButton(nint display, bool down)
    {
        while (XWindows.IsButtonDown(display) != down)
            Thread.Sleep(Poll);
    }

    private static nint WindowDisplay()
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

    [DllImport(Sdl)]
    private static extern nint SDL_GetWindows(out int count);

    [DllImport(Sdl)]
    private static extern void SDL_free(nint memory);

    [DllImport(Sdl)]
    private static extern uint SDL_GetWindowProperties(nint window);

    [DllImport(Sdl)]
    private static extern nint SDL_GetPointerProperty(uint properties, byte[] name, nint otherwise);
}
