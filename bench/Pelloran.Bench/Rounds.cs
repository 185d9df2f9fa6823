/*
 * Collects the figures for the comparison. Run starts the baseline and the game alternately as
 * child processes, and Read parses the figure and value, parted by a tab, that each child prints.
 * All readings gather in one list, the baseline's under a prefix that keeps equal names apart, and
 * Run reduces them to medians. Before each run of the game a new temporary folder gets a save with
 * every dinosaur in it.
 */
using System.Diagnostics;
using System.Globalization;
using Pelloran.Game.Flow;

namespace Pelloran.Bench;

/// <summary>Runs the baseline and the game in turns, each time in a fresh process.</summary>
internal sealed class Rounds(string baseline)
{
    public const string OfBaseline = "baseline ";

    private const int Count = 3;

    /// <summary>A start is short and jittery, so it is measured more often than the rest.</summary>
    private const int ExtraStarts = 2;

    /// <summary>
    /// The game is this very assembly, started again with another mode.
    /// </summary>
    private readonly string game = typeof(Rounds).Assembly.Location;
    private readonly List<(string Figure, double Value)> readings = [];

    /// <summary>The median of each figure's readings.</summary>
    public Dictionary<string, double> Run()
    {
        for (var round = 1; round <= Count; round++)
        {
            Console.Error.WriteLine($"Round {round} of {Count}");
            for (var i = 0; i < ExtraStarts; i++)
                RunBoth("start");
            RunBoth("tour");
        }
        // A tour reports a first frame too, so that figure has three readings a round, nine in
        // all, and its median is the fifth in order; a figure from the tour alone has three.
        return readings
            .GroupBy(reading => reading.Figure, reading => reading.Value)
            .ToDictionary(values => values.Key, values => Meter.Percentile(values, 50));
    }

    public static void SaveAllTenAlive(string dataFolder)
    {
        // Config is given no folder, so the runtime opened on it has to live until the save is
        // written.
        using var earlierRun = new Runtime(new() { DataFolder = dataFolder });
        var save = Config.DataSave;
        for (var id = 0; id < Constants.DinosaurCount; id++)
        {
            save.isStartDig[id] = save.finalFinished[id] = true;
            save.dinosaur.Add(id);
        }
        if (!Config.SaveData())
            throw new IOException($"Cannot save in {dataFolder}.");
    }

    private void RunBoth(string mode)
    {
        Read(OfBaseline, baseline, mode);
        var data = Directory.CreateTempSubdirectory("pelloran-bench-");
        try
        {
            SaveAllTenAlive(data.FullName);
            Read("", game, mode, data.FullName);
        }
        finally
        {
            // Runs after a failed child as well, so no folder is left behind.
            data.Delete(recursive: true);
        }
    }

    private void Read(string prefix, params string[] command)
    {
        var start = new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true };
        var began = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        // Ends at the end of the output, where the line is null, or at a line that is not exactly
        // two fields.
        while (process.StandardOutput.ReadLine()?.Split('\t') is [var figure, var number])
        {
            var value = double.Parse(number, CultureInfo.InvariantCulture);
            // The child prints a raw timestamp here, not a duration. Subtracting the one taken
            // before its launch makes the figure include starting the process.
            if (figure == Meter.FirstFrame)
                value = Stopwatch.GetElapsedTime(began, (long)value).TotalMilliseconds;
            readings.Add((prefix + figure, value));
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command[0]} ended with {process.ExitCode}.");
    }
}
