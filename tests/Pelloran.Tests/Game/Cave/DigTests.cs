/*
 * Plays the digging of a cave through taps and sweeps, as a player would, from the first strike to
 * the opening of the puzzle. The helpers of the test game find holes and carry a dig through.
 * Results are read from the saved game, the texts on screen and the names of sounds played.
 */
using Pelloran.Game.Cave;
using Pelloran.Game.Flow;
using Pelloran.Game.Gallery;

namespace Pelloran.Tests.Game.Cave;

public class DigTests
{
    public static TheoryData<int> Caves => [.. Enumerable.Range(0, Constants.DinosaurCount)];

    [Theory, MemberData(nameof(Caves))]
    public void ACaveIsDugOutSavedAndLeadsToItsPuzzle(int id)
    {
        using var game = CavePlay.OpenCave(id);
        var holes = game.Find<CaveMapManager>().boneItems;
        // Without an empty hole the comparison of cave states below would not cover the 0 case.
        Assert.Contains(holes, hole => !hole.HasBone);

        game.DigWholeCave();

        var save = game.Saved();
        // Bone ids are ten times the cave id plus 0 to 4, so cave 2 yields 20 to 24.
        Assert.Equal(Enumerable.Range(id * 10, 5), save.bones.Order());
        // A collected bone is saved as 2, and holes without one are left untouched at 0.
        Assert.Equal(holes.Select(hole => hole.HasBone ? 2 : 0), game.SavedCave(id).caveState);
        Assert.True(save.isStartDig[id] && save.isTempFinished[id] && save.finalFinished[id]);
        Assert.Equal(id, Prefs.Instance.MaxLevel);
        Assert.Equal(1, game.Sounds.Names.Count(name => name.Contains("onFinishFirstBone")));
        game.AwaitZoom();
        Assert.True(game.Shows<GalleryDinosaurPuzzleManager>());
    }

    [Fact]
    public void AnEmptyHoleTakesThreeStrikesAndIsThenDoneWith()
    {
        using var game = CavePlay.OpenCave(0);
        var (cave, hole) = (game.Find<GameManager>(), game.Hole(DinosaurBoneItem.NoBone));

        game.BreakStone(hole);

        Assert.Equal((3, 1), (game.Sounds.Count("dapda"), game.Sounds.Count("hienraxuong")));
        // An opened empty hole is saved as 1 and adds nothing to the bone count, and another tap
        // on it starts no dig.
        Assert.Equal(1, game.SavedCave(0).caveState[hole.idHole]);
        Assert.Equal(("0/5", false), (cave.txtCountDinosaur.Text, cave.isHumanShowed));
        game.Tap(hole);
        Assert.False(cave.isDigBone);

        game.DigBone(2);
        Assert.Equal("1/5", cave.txtCountDinosaur.Text);
    }

    [Fact]
    public void NoDigStartsFromASlideUnderAPopupOrDuringAnother()
    {
        using var game = CavePlay.OpenCave(0);
        var cave = game.Find<GameManager>();

        // Pressing on one hole and releasing on another is a slide and must not count as a tap on
        // either.
        game.Drag(game.PointOf(game.Hole(4)), game.PointOf(game.Hole(0)));
        Assert.False(cave.isDigBone);

        game.Tap(game.Find("Settings"));
        game.Run(1);
        game.Tap(game.Hole(4));
        Assert.False(cave.isDigBone);
        game.Hit(Key.Escape);
        game.Run(1);

        game.Tap(game.Hole(4));
        game.Run(1);
        // Hole 4 is still being dug, so this tap is dropped: three strikes are heard in total and
        // bone 4 alone is saved.
        game.Tap(game.Hole(0));
        game.SweepBone();
        Assert.Equal(3, game.Sounds.Count("dapda"));
        Assert.Equal([4], game.Saved().bones);
    }

    [Fact]
    public void TheCloseButtonSendsTheGuideAwayEarly()
    {
        using var game = CavePlay.OpenCave(0);
        var guide = game.Find<GameManager>().skeHuman;
        game.Tap(game.Hole(0));
        game.RunUntil(() => guide.Owner.Active && guide.Board.Active);
        game.Run(0.3);
        Assert.Equal(15, guide.Text.keyText);

        game.Tap(game.Find("Close"));

        // The limit of 0.6 seconds is what tells the button's effect from the guide leaving by
        // itself.
        game.RunUntil(() => !guide.Owner.Active, within: 0.6);
    }

    [Fact]
    public void DiggingAgainLeavesTheFirstFindsMarksAlone()
    {
        var machine = new TestMachine().WithSave(save => save.WithAlive(2).WithBones(2, 1));
        using var game = CavePlay.OpenCave(2, machine);
        // Higher than the id of cave 2, so a repeated dig that wrote its own id here would be
        // noticed.
        Prefs.Instance.MaxLevel = 7;

        game.DigWholeCave();

        Assert.Equal(7, Prefs.Instance.MaxLevel);
        // The save already had a bone of this cave, so the exact list also shows that none is
        // entered twice.
        Assert.Equal([20, 21, 22, 23, 24], game.Saved().bones.Order());
        Assert.Equal(5, game.SavedCave(2).caveState.Count(state => state == 2));
    }
}
