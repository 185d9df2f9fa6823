/*
 * Tests that leaving a cave at an awkward moment neither loses nor doubles progress. PlayUpTo
 * brings one bone to a chosen stage, then the test relaunches the game or presses the back key and
 * checks where play resumes. Digging the rest of the cave afterwards shows whether the saved state
 * can really be finished.
 */
using Pelloran.Game.Cave;
using Pelloran.Game.Flow;
using Pelloran.Game.Menu;

namespace Pelloran.Tests.Game.Cave;

public class LeavingTests
{
    private const int Bone = 3;

    public enum Moment
    {
        Striking,
        Sweeping,
        Glowing,
    }

    private static void PlayUpTo(TestGame game, Moment moment)
    {
        game.Tap(game.Hole(Bone));
        // Still among the strikes, before the stone is saved as opened.
        game.Run(1.2);
        if (moment == Moment.Striking)
            return;
        var left = () => game.Find<LetterDraw>().PointsLeft;
        game.RunUntil(() => left().Count > 0);
        game.Press(game.PointAt(left()[0].XY()));
        // Sweeps to the next point until none is left; it relies on each move clearing points,
        // otherwise the loop would not end.
        while (moment == Moment.Glowing && left().Count > 0)
            game.Move(game.PointAt(left()[0].XY()));
        game.Step(2);
    }

    /// <summary>
    /// Five bones take three strikes each, 15 in all. A bone already opened or collected needs no
    /// more, which leaves 12; strikes before the relaunch are not counted.
    /// </summary>
    [Theory]
    [InlineData(Moment.Striking, DataSaveCave.Closed, 15)]
    [InlineData(Moment.Sweeping, DataSaveCave.Opened, 12)]
    [InlineData(Moment.Glowing, DataSaveCave.Collected, 12)]
    public void QuittingLosesAndDoublesNoBone(Moment moment, int state, int strikesLeft)
    {
        using var game = CavePlay.OpenCave(0);
        PlayUpTo(game, moment);

        game.Relaunch();
        game.AwaitCave();

        var cave = game.Find<GameManager>();
        Assert.Equal(state, game.Hole(Bone).stateStone);
        // A bone that was opened but not collected resumes its sweep without a tap.
        Assert.Equal(moment == Moment.Sweeping, cave.isDigBone);
        Assert.Equal(moment == Moment.Glowing ? "1/5" : "0/5", cave.txtCountDinosaur.Text);
        game.DigWholeCave();
        Assert.Equal(strikesLeft, game.Sounds.Count("dapda"));
        Assert.Equal([0, 1, 2, 3, 4], game.Saved().bones.Order());
    }

    [Fact]
    public void QuittingWithTheLastBoneStillFinishesTheCave()
    {
        using var game = CavePlay.OpenCave(0);
        // Leaves bone 3 for last, so the quit comes after its sweep but before the cave is wrapped
        // up.
        foreach (var bone in (int[])[0, 1, 2, 4])
            game.DigBone(bone);
        PlayUpTo(game, Moment.Glowing);

        game.Relaunch();
        game.AwaitScene("Gallery");

        Assert.True(game.Saved().isTempFinished[0]);
    }

    [Fact]
    public void ARecordOfAnotherLengthWithTwoOpenBonesIsPlayedToItsEnd()
    {
        var machine = new TestMachine().WithSave(save =>
            save.caves.Add(new() { idCave = 0, caveState = [1, 0, 1] })
        );
        using var game = CavePlay.OpenCave(0, machine);

        game.DigWholeCave();

        Assert.Equal(9, game.Sounds.Count("dapda"));
        Assert.Equal([0, 1, 2, 3, 4], game.Saved().bones.Order());
    }

    [Fact]
    public void TheBackKeyLeadsFromASweepToTheMapAndSilencesTheBroom()
    {
        using var game = CavePlay.OpenCave(0);
        PlayUpTo(game, Moment.Sweeping);

        game.Hit(Key.Escape);
        game.AwaitScene("MenuScene");

        game.RunUntil(() => game.Shows<ContinentSelectItem>());
        // The sweep was cut off midway, so its looping sound has to be stopped by leaving.
        Assert.False(game.Sounds.IsAudible("brush"));
    }

    [Fact]
    public void TheFarmStaysShutWithoutADinosaurButTheLabOpens()
    {
        using var game = CavePlay.OpenCave(0);
        game.Tap(game.Find("Farm"));
        game.Run(3);
        // Waits three seconds so that a delayed change of scene would show.
        Assert.Equal("Continent", game.Scene);

        game.Tap(game.Find("Lab"));
        game.AwaitScene("Gallery");
    }
}
