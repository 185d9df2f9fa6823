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

    protected override void OnFrame()
    {
        for (var due = (long)(Time.UnscaledNow * PerSecond); printed < due; printed++)
            Console.WriteLine(Tick);
    }
}
