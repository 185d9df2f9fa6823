using Pelloran.Game.Flow;

namespace Pelloran.Tests.Desktop;

public class KilledWhileSavingTests
{
    private const int Kills = 8;

    [WindowFact]
    public void EachFileIsWhollyOldOrWhollyNewAndTheNextLaunchGoesOnFromIt()
    {
        var random = new Random(1);
        using var game = new RealGame { Program = "Pelloran.Tests.dll" };
        game.Environment[RestlessSaver.Variable] = "1";
        game.Machine.WithSave(save => save.WithAlive(3, 1, 4));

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

            var printed = process.Output.Select(int.Parse).ToList();
            var (save, preferences) = OnDisk(game.Machine);
            Assert.Equal(before + 1, printed[0]);
            Assert.InRange(save, printed[^1], printed[^1] + 1);
            Assert.InRange(preferences, printed[^1], save);
            Assert.Empty(process.Errors);
        }
    }

    private static (int Save, int Preferences) OnDisk(TestMachine machine)
    {
        using var file = File.OpenRead(machine.PathOf(Constants.SaveFileName));
        var save = SaveFormat.Read(file);
        Assert.Equal([3, 1, 4], save.dinosaur);
        return ((int)save.xCamFarm, machine.SavedPreferences().GetInt(RestlessSaver.Key));
    }
}
