using System.Diagnostics;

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
        var display = DisplayButton.WindowDisplay();
        DisplayButton.Await(display, down: false);
        Console.WriteLine(Began);
        DisplayButton.Await(display, down: true);
        var rest = 2 * Runtime.Device.DoubleTapTime - Stopwatch.GetElapsedTime(start);
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
        Console.WriteLine(Ended);
    }
}
