/*
 * Checks that a process whose ending hangs still stops, with exit code 1, after a wait or at a
 * second interrupt. StartStuck chooses the way of hanging through the environment and returns once
 * the game is under way; the test then signals the process and disposes of it.
 */
using System.Diagnostics;
using Pelloran.Desktop;

namespace Pelloran.Tests.Desktop;

public sealed class QuitSignalTests : IDisposable
{
    private readonly RealGame game = new() { Program = "Pelloran.Tests.dll" };

    public void Dispose() => game.Dispose();

    [WindowTheory]
    [InlineData(StuckOnQuit.Asleep, $"pelloran: {QuitSignals.TookTooLong}")]
    // Its message would wait for the stuck writer, so it goes unsaid.
    [InlineData(StuckOnQuit.Writing, null)]
    public void A_game_stuck_in_its_ending_is_stopped_five_seconds_after_Ctrl_C(
        string stuck,
        string? message
    )
    {
        using var process = StartStuck(stuck);
        // Started before the signal, so the time measured cannot come out shorter than the game's
        // own wait.
        var waited = Stopwatch.StartNew();
        process.Signal("INT");

        Assert.Equal(1, process.WaitForExit());
        Assert.True(waited.Elapsed >= QuitSignals.Patience, $"Stopped after {waited.Elapsed}.");
        Assert.Equal(message is null ? [] : [message], process.Errors);
    }

    [WindowFact]
    public void A_second_Ctrl_C_stops_a_game_stuck_in_its_ending_at_once()
    {
        using var process = StartStuck(StuckOnQuit.Asleep);
        process.Signal("INT");
        // Without this wait the second signal could come before the first was handled, and the two
        // count as one.
        process.Await(() => process.Output.Contains(StuckOnQuit.Ending), "the ending");
        process.Signal("INT");

        Assert.Equal(1, process.WaitForExit());
        Assert.Equal($"pelloran: {QuitSignals.AskedAgain}", Assert.Single(process.Errors));
    }

    private ChildProcess StartStuck(string how)
    {
        game.Environment[StuckOnQuit.Variable] = how;
        var process = game.Start();
        process.Await(() => process.Output.Contains(StuckOnQuit.Running), "the game under way");
        return process;
    }
}
