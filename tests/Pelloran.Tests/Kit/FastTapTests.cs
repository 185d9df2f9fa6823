using Pelloran.Game.Cave;
using Pelloran.Game.Flow;
using Pelloran.Tests.Game.Farm;
using Pelloran.Tests.Game.Runner;
using static Pelloran.Tests.Game.Gallery.AlbumTests;
using static Pelloran.Tests.Kit.DoubleTapTests;

namespace Pelloran.Tests.Kit;

/// <summary>Taps as quick as a child's that close no popup all reach the game.</summary>
public sealed class FastTapTests
{
    private const int Taps = 6;

    [Fact]
    public void TheCavesStonesTakeEveryTapAndBreak()
    {
        using var game = CavePlay.OpenCave(0);
        var presses = game.Root.Add<ScenePresses>();
        var holes = game.FindAll<DinosaurBoneItem>(hole => hole.stateStone == DataSaveCave.Closed);

        game.TapsAt(game.PointOf(holes[0]), Taps);
        game.RunUntil(() =>
            !game.Find<GameManager>().isDigBone || holes[0].stateStone != DataSaveCave.Closed
        );

        Assert.Equal(Taps, presses.Count);
        Assert.NotEqual(DataSaveCave.Closed, holes[0].stateStone);
    }

    [Fact]
    public void TheRunnerJumpsAtEveryTap()
    {
        using var run = new RunnerGame();
        var jumps = 0;
        run.Game.Find("Touch").Get<Button>()!.Pressed += () => jumps++;

        run.Game.TapsAt(new(640, 360), Taps);

        Assert.Equal(Taps, jumps);
    }

    [Fact]
    public void ThePuzzleAndTheFarmTakeEveryTap()
    {
        using var lab = OpenLab(save => save.WithFound(0));
        lab.OpenInAlbum(0);
        var presses = lab.Root.Add<ScenePresses>();
        lab.TapsAt(new(640, 360), Taps);
        Assert.Equal(Taps, presses.Count);

        using var farm = FarmPlay.VisitWith(FarmPlay.Resident(0));
        presses = farm.Root.Add<ScenePresses>();
        farm.TapsAt(FarmPlay.Sky, Taps);
        Assert.Equal(Taps, presses.Count);
    }
}
