/*
 * Stops a game that keeps saving, by a kill or by quit signals, and checks that the save file and
 * the preferences can still be read and agree with what the game printed. The saves are numbered,
 * and each run goes on from the number in the save file. The kill test launches on the same
 * machine each time, so a run starts from what the last kill left.
 */
using Pelloran.Desktop;
using Pelloran.Game.Flow;

namespace Pelloran.Tests.Desktop;

public class KilledWhileSavingTests
{
    private const int Kills = 8;

    [WindowFact]
    public void EachFileIsWhollyOldOrWhollyNewAndTheNextLaunchGoesOnFromIt()
    {
        // The fixed seed repeats the same counts of looks, 100 to 399 for each run, though the
        // moment of a kill still varies with speed.
        var random = new Random(1);
        using var game = RestlessGame();

        for (var kill = 0; kill < Kills; kill++)
        {
            var before = OnDisk(game.Machine).Save;
            using var process = game.Start();
            process.Await(() => !process.Output.IsEmpty, "the first save");
            // Each look sees what a kill at that moment would have left.
            for (var looks = random.Next(100, 400); looks > 0; looks--)
                Assert.True(OnDisk(game.Machine).Preferences > before);
            process.Signal("KILL");
            process.WaitForExit();

            AssertEachFileWhole(game.Machine, process, before);
            Assert.Empty(process.Errors);
        }
    }

    // The saver never lets its frame end, so the game cannot answer a request to quit.
    [WindowTheory]
    [InlineData(QuitSignals.TookTooLong, "TERM")]
    [InlineData(QuitSignals.AskedAgain, "TERM", "INT")]
    public void A_game_stuck_saving_is_stopped_by_a_quit_signal_and_each_file_stays_whole(
        string reason,
        params string[] signals
    )
    {
        using var game = RestlessGame();
        var before = OnDisk(game.Machine).Save;
        using var process = game.Start();
        process.Await(() => !process.Output.IsEmpty, "the first save");
        foreach (var signal in signals)
            process.Signal(signal);

        Assert.Equal(1, process.WaitForExit());
        AssertEachFileWhole(game.Machine, process, before);
        Assert.Equal($"pelloran: {reason}", Assert.Single(process.Errors));
    }

    private static RealGame RestlessGame()
    {
        var game = new RealGame { Program = "Pelloran.Tests.dll" };
        game.Environment[RestlessSaver.Variable] = "1";
        game.Machine.WithSave(save => save.WithAlive(3, 1, 4));
        return game;
    }

    private static void AssertEachFileWhole(TestMachine machine, ChildProcess process, int before)
    {
        var printed = process.Output.Select(int.Parse).ToList();
        var (save, preferences) = OnDisk(machine);
        Assert.Equal(before + 1, printed[0]);
        // The save may be one ahead of the output, when the stop came between writing and
        // printing. With 7 printed last, the save holds 7 or 8, and the preferences at least 7 but
        // no more than the save.
        Assert.InRange(save, printed[^1], printed[^1] + 1);
        Assert.InRange(preferences, printed[^1], save);
    }

    private static (int Save, int Preferences) OnDisk(TestMachine machine)
    {
        using var file = File.OpenRead(machine.PathOf(Constants.SaveFileName));
        var save = SaveFormat.Read(file);
        // The number of the save is read from xCamFarm, while the list that RestlessGame stored
        // must come through unchanged.
        Assert.Equal([3, 1, 4], save.dinosaur);
        return ((int)save.xCamFarm, machine.SavedPreferences().GetInt(RestlessSaver.Key));
    }
}
