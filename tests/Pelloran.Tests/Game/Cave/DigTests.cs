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
        Assert.Contains(holes, hole => !hole.HasBone);

        game.DigWholeCave();

        var save = game.Saved();
        Assert.Equal(Enumerable.Range(id * 10, 5), save.bones.Order());
        Assert.Equal(holes.Select(hole => hole.HasBone ? 2 : 0), game.SavedCave(id).caveState);
        Assert.True(save.isStartDig[id] && save.isTempFinished[id] && save.finalFinished[id]);
        Assert.Equal(id, Prefs.Instance.MaxLevel);
        Assert.Equal(1, game.Sounds.Names.Count(name => name.Contains("onFinishFirstBone")));
        game.AwaitZoom();
        Assert.True(game.Shows<GalleryDinosaurPuzzleManager>());
    }
}
