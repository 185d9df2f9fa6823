namespace Pelloran.Tests.Desktop;

/// <summary>Says when the game is under way, and when it is asked to end, which it then never does.</summary>
internal sealed class StuckOnQuit : Component
{
    /// <summary>
    /// Set in its environment to <see cref="Asleep"/> or <see cref="Writing"/>, this puts one in
    /// <see cref="ProbeProgram"/>'s scene.
    /// </summary>
    public const string Variable = "PROBE_STUCK_ON_QUIT";

    /// <summary>It waits for nothing.</summary>
    public const string Asleep = "asleep";

    /// <summary>It holds the error stream, as a line written to a terminal that nobody reads would.</summary>
    public const string Writing = "writing";

    public const string Running = "running";
    public const string Ending = "ending";

    protected override void OnStart() => Console.WriteLine(Running);

    protected override void OnQuit()
    {
        Console.WriteLine(Ending);
        if (Environment.GetEnvironmentVariable(Variable) != Writing)
            Thread.Sleep(Timeout.Infinite);
        lock (Console.Error)
            Thread.Sleep(Timeout.Infinite);
    }
}
