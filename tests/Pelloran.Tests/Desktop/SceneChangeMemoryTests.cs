namespace Pelloran.Tests.Desktop;

/// <summary>What the test host cannot see: the window, the graphics driver and the C library's heap.</summary>
public class SceneChangeMemoryTests
{
    /// <summary>
    /// Changes in each of the two stretches in a row that must agree before memory counts as settled:
    /// the later holds no more than the earlier. The code that the runtime compiles a second time, the
    /// C library's heaps and the textures that the graphics driver keeps settle the later the busier
    /// the machine: in some thirty changes on a quiet one, in sixty to a hundred and ten under a load
    /// of a hundred busy threads.
    /// </summary>
    /// <remarks>
    /// Growth that lasts must never settle. Over a stretch, 100 KB kept at each change moves
    /// the middle round by 14 MB, more than <see cref="SettledResidentMargin"/> of a held size below
    /// 700 MB and <see cref="SettledHeapMargin"/> of a heap below 140 MB; by the end of the stretch
    /// after <see cref="LatestSettling"/> it has added 42 MB, to about 260 MB held and 50 MB of heap.
    /// Measured, such a leak of native memory adds only some 60 KB a change to the held size, as the
    /// C library then counts more freed pages as spare: 8.4 MB a stretch, still more than the margin
    /// of a held size below 420 MB. The full resident margin would let it pass: 5% of the 215 MB held
    /// is 11 MB.
    /// </remarks>
    private const int SettlingStretch = 140;

    /// <summary>The latest change at which memory may settle; growth that lasts gets there unsettled.</summary>
    private const int LatestSettling = 280;

    /// <summary>Changes from the settled point to the end of the tour, the last stretch among them.</summary>
    private const int Judged = 300;

    private const int Stretch = 50;

    /// <summary>What a collection or a graphics driver holds, give or take, from one round to another.</summary>
    private const double ResidentMargin = 0.05;

    private const double HeapMargin = 0.2;

    /// <summary>
    /// How much higher the middle round of a stretch of settled memory may be than that of the stretch
    /// before it. Quiet or under a load of two hundred, two stretches soon after the settling come
    /// within 1%; 100 KB kept at each change keeps the later 2.8% higher or more. Lower never counts
    /// against it: what the C library keeps spare only grows, by up to 3.5% of the held size over a
    /// tour, and the held size goes down with it.
    /// </summary>
    private const double SettledResidentMargin = 0.02;

    private const double SettledHeapMargin = 0.1;

    /// <summary>The whole rounds in a stretch of changes.</summary>
    private static int RoundsInAStretch => Stretch / SceneTour.ChangesInARound;

    private static int RoundsInASettlingStretch => RoundsIn(SettlingStretch);

    private static int LatestSettledRound => RoundsIn(LatestSettling);

    private static int JudgedRounds => RoundsIn(Judged);

    private static int MostRounds => LatestSettledRound + JudgedRounds;

    [WindowFact]
    public void ThreeHundredSceneChangesInTheRealWindowLeaveMemoryFlat()
    {
        using var game = new RealGame { Program = "Pelloran.Tests.dll" };
        var stop = Path.Combine(Path.GetTempPath(), $"pelloran-tour-{Guid.NewGuid():N}");
        game.Environment[SceneTour.Variable] = $"{MostRounds}";
        game.Environment[SceneTour.Stop] = stop;
        game.Machine.WithSave(save => save.WithAlive([.. Enumerable.Range(0, 10)]));

        // Round after round until the tour has gone the judged changes past the settled point, or has
        // taken all it may.
        using var tour = game.Start();
        var held = new List<SceneTour.Holding>();
        while (
            held.Count < MostRounds
            && !(SettledRound(held) is { } round && round + JudgedRounds <= held.Count)
        )
        {
            tour.Await(() => tour.Output.Count > held.Count, $"the end of round {held.Count + 1}");
            held.Add(SceneTour.Parse(tour.Output.ElementAt(held.Count)));
        }
        File.Create(stop).Dispose();
        try
        {
            Assert.Equal(0, tour.WaitForExit());
        }
        finally
        {
            File.Delete(stop);
        }
        Assert.Empty(tour.Errors);

        // It may have ended a round more than it was asked to.
        held = [.. tour.Output.Select(SceneTour.Parse)];
        var settled = SettledRound(held);
        var rounds = held.Select(
            (each, round) =>
                $"after {Changes(round)} changes: "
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
            settled is not null,
            $"Memory does not settle within {LatestSettling} changes.\n{report}"
        );
        report = $"Memory settled after {Changes(settled.Value - 1)} changes.\n{report}";

        // The most on either side of the settled point against the least in the last stretch: only
        // growth that lasts counts.
        var first = held[(settled.Value - 1)..(settled.Value + 1)];
        var last = held[^RoundsInAStretch..];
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

    /// <summary>
    /// The first round of the earliest stretch that holds no more than the one before it, give or take
    /// a little, by the middle round of each, which a round of a passing collection or a driver's spare
    /// textures does not move; null if none has by the latest round that may be.
    /// </summary>
    private static int? SettledRound(List<SceneTour.Holding> held)
    {
        var length = RoundsInASettlingStretch;
        for (
            var round = length;
            round + length <= held.Count && round <= LatestSettledRound;
            round++
        )
        {
            var before = held[(round - length)..round];
            var after = held[round..(round + length)];
            if (
                NoHigher(before, after, each => each.Held, SettledResidentMargin)
                && NoHigher(before, after, each => each.Heap, SettledHeapMargin)
                && NoHigher(before, after, each => each.Textures, 0)
                && NoHigher(before, after, each => each.Pages, 0)
            )
                return round;
        }
        return null;
    }

    private static bool NoHigher(
        List<SceneTour.Holding> before,
        List<SceneTour.Holding> after,
        Func<SceneTour.Holding, long> figure,
        double margin
    ) => Middle(after, figure) <= Middle(before, figure) * (1 + margin);

    private static long Middle(
        List<SceneTour.Holding> stretch,
        Func<SceneTour.Holding, long> figure
    ) => stretch.Select(figure).Order().ElementAt(stretch.Count / 2);

    private static int RoundsIn(int changes) =>
        (changes + SceneTour.ChangesInARound - 1) / SceneTour.ChangesInARound;

    /// <summary>The changes by the end of a round, counted from 0: the tour first rests, then goes round.</summary>
    private static int Changes(int round) => 1 + (round + 1) * SceneTour.ChangesInARound;
}
