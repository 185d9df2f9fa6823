namespace Pelloran.Tests.Desktop;

/// <summary>What the test host cannot see: the window, the graphics driver and the C library's heap.</summary>
public class SceneChangeMemoryTests
{
    private const int Changes = 300;

    /// <summary>
    /// Changes before the first look. The code that the runtime compiles a second time, the C library's
    /// heaps and the textures that the graphics driver keeps settle within them, the later the busier
    /// the machine: in some thirty changes on a quiet one, in sixty to a hundred and ten under a load
    /// of a hundred busy threads.
    /// </summary>
    private const int Settling = 100;

    private const int Stretch = 50;

    /// <summary>What a collection or a graphics driver holds, give or take, from one round to another.</summary>
    private const double ResidentMargin = 0.05;

    private const double HeapMargin = 0.2;

    private static int Rounds => Changes / SceneTour.ChangesInARound + 1;

    /// <summary>The whole rounds in a stretch of changes.</summary>
    private static int RoundsInAStretch => Stretch / SceneTour.ChangesInARound;

    private static int SettlingRounds => Settling / SceneTour.ChangesInARound;

    [WindowFact]
    public void ThreeHundredSceneChangesInTheRealWindowLeaveMemoryFlat()
    {
        using var game = new RealGame { Program = "Pelloran.Tests.dll" };
        game.Environment[SceneTour.Variable] = $"{Rounds}";
        game.Machine.WithSave(save => save.WithAlive([.. Enumerable.Range(0, 10)]));

        using var tour = game.Start();
        for (var round = 1; round <= Rounds; round++)
            tour.Await(() => tour.Output.Count >= round, $"the end of round {round}");
        Assert.Equal(0, tour.WaitForExit());
        Assert.Empty(tour.Errors);

        // The most on either side of the settling's end against the least in the last stretch: only
        // growth that lasts counts.
        var held = tour.Output.Select(SceneTour.Parse).ToList();
        var first = held[(SettlingRounds - 1)..(SettlingRounds + 1)];
        var last = held[^RoundsInAStretch..];
        var rounds = held.Select(
            (each, round) =>
                $"after {1 + (round + 1) * SceneTour.ChangesInARound} changes: "
                + $"{each.Resident >> 20} MB resident, "
                + (each.Spare is { } spare ? $"{spare >> 20} MB of them spare in the C heap, " : "")
                + $"{each.Heap >> 10} KB managed, "
                + $"{each.Textures} textures on {each.Pages} pages"
        );
        var report = string.Join(
            "\n",
            held.Exists(each => each.Spare is null)
                ? rounds.Prepend(
                    "The C library does not tell what it keeps spare, so all that is resident counts."
                )
                : rounds
        );
        Assert.True(
            last.Min(each => each.Held) <= first.Max(each => each.Held) * (1 + ResidentMargin),
            report
        );
        Assert.True(
            last.Min(each => each.Heap) <= first.Max(each => each.Heap) * (1 + HeapMargin),
            report
        );
        Assert.True(last.Min(each => each.Textures) <= first.Max(each => each.Textures), report);
        Assert.True(last.Min(each => each.Pages) <= first.Max(each => each.Pages), report);
    }
}
