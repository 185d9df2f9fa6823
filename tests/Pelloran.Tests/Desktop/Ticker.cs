namespace Pelloran.Tests.Desktop;

/// <summary>Prints a line for each tenth of a second of the game's own clock, so that a test can wait on it.</summary>
internal sealed class Ticker : Component
{
    /// <summary>Set in its environment, this makes <see cref="ProbeProgram"/> the real game with a ticker in it.</summary>
    public const string Variable = "PROBE_TICKS";

    public const string Tick = "tick";

    /// <summary>How many lines a second of the clock prints.</summary>
    public const int PerSecond = 10;

    private long printed;

    /// <summary>The ticks of its clock that the game has printed so far.</summary>
    public static int Ticks(RealGame game) => game.Process.Output.Count(line => line == Tick);

    /// <summary>Waits for the game's own clock to go on by so much.</summary>
    public static void AwaitClock(RealGame game, TimeSpan time)
    {
        var until = Ticks(game) + (int)Math.Ceiling(time.TotalSeconds * PerSecond);
        game.Await(() => Ticks(game) >= until);
    }

    protected override void OnFrame()
    {
        for (var due = (long)(Time.UnscaledNow * PerSecond); printed < due; printed++)
            Console.WriteLine(Tick);
    }
}
