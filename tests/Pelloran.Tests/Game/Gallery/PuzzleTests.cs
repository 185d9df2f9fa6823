/*
 * Follows the puzzle from picking up a bone to the finished dinosaur on its stand, and checks what
 * is saved on the way. OpenPuzzle or OpenInAlbum brings up the bones, CarryBone and LetBoneGo move
 * one of them, and PlaceAllBones finishes the puzzle and starts the scan. The bones are used up
 * and the dinosaur is recorded only when the scan is over. Several tests leave or quit before that
 * point to show that nothing is lost.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Flow;
using Pelloran.Game.Gallery;
using Pelloran.Tests.Overlay;
using static Pelloran.Tests.Game.Gallery.AlbumTests;

namespace Pelloran.Tests.Game.Gallery;

public class PuzzleTests
{
    [Fact]
    public void AllTenAreAssembledByPointerAndTakeTheirStands()
    {
        int[] ids = [.. Enumerable.Range(0, Constants.DinosaurCount)];
        using var game = OpenLab(save => save.WithFound(ids));
        var album = game.Find<GalleryDinosaurMenu>();

        foreach (var id in ids)
        {
            game.OpenInAlbum(id);
            AssertEasyToPickUp(game);
            game.PlaceAllBones();
            game.AwaitLivingPage();

            var (record, figure) = (Dinosaurs.Record(id), game.Find<GalleryDinosaurFinal>().ske!);
            AssertNear(record.posSkeleton, figure.Owner.Position);
            AssertNear(new(record.sclSkeleton, -record.sclSkeleton, 1), figure.Owner.WorldScale);
            // The ids are assembled in rising order, so after id 2 the save must hold exactly 0, 1
            // and 2.
            Assert.Equal(ids[..(id + 1)], game.Saved().dinosaur);

            game.Back();
            game.AwaitZoom();
            // The page hands the same figure to the album, where it takes its stand.
            Assert.Same(figure, album.items[id].ske);
            AssertNear(Lab.Stand.WithZ(0), figure.Owner.Position);
        }
        Assert.Empty(game.Saved().bones);
    }

    [Theory]
    [InlineData(0.24f, true)]
    [InlineData(0.26f, false)]
    public void ABoneSnapsInOnlyCloseToItsPlace(float off, bool snaps)
    {
        using var game = OpenPuzzle();
        var (bone, record) = (game.Find<GalleryDinosaurPuzzleItem>(), Dinosaurs.Record(0));

        // The vector (0.6, 0.8) has length 1, so off is the distance itself: 0.24 snaps and 0.26
        // does not.
        game.CarryBone(bone, new Vector2(0.6f, 0.8f) * off);
        game.LetBoneGo();

        Assert.Equal(snaps, bone.IsPlaced);
        Assert.Equal(snaps, game.Sounds.Names.Contains("ghepxuongvaokhung"));
        AssertNear(snaps ? bone.GetDataBone().posInSkeleton : bone.posBone, bone.Owner.Position);
        AssertNear(new(snaps ? record.sclSkeletonLab : record.sclBoneLab), bone.Owner.LocalScale);
        Assert.Equal(0, bone.spr.Glow, 0.001);

        var rest = bone.Owner.Position;
        game.Press(game.PointOf(bone));
        game.Glide(game.PointAt(new(0, 2)));
        // A placed bone no longer follows the pointer. A loose one is held 1 unit above it, so a
        // pointer at y 2 puts the bone at y 3.
        AssertNear(snaps ? rest : new(0, 3, 0), bone.Owner.Position);
    }

    [Fact]
    public void TheScanCannotBeLeftAndSavesOnlyItsOwnDinosaur()
    {
        using var game = OpenPuzzle(save =>
        {
            save.WithAlive(0, 4).WithFound(1).WithBones(5, 2);
            // Cave 1 is added before cave 0, so the order of the entries does not follow idCave.
            // The scan must empty cave 0 and leave cave 1 as it is.
            save.caves.Add(new() { idCave = 1, caveState = [2, 1, 2] });
            save.caves.Add(new() { idCave = 0, caveState = [2, 1, 2] });
        });
        var detail = game.Find<GalleryDinosaurDetailManager>();
        game.PlaceAllBones();

        game.Run(3);
        // Both ways out are tried during the scan, and neither may end it.
        game.Back();
        detail.OpenMenu();
        Assert.True(game.Shows<GalleryUFOControl>() && game.Sounds.IsAudible("tranform"));
        Assert.Empty(detail.Owner.GetAll<Figure>());
        game.Run(0.7);
        Assert.Single(detail.Owner.GetAll<Figure>());
        Assert.False(game.Shows<GalleryDinosaurPuzzleItem>());
        game.AwaitLivingPage();

        var saved = game.Saved();
        // Dinosaur 0 was listed as alive from the start and must not be entered twice. Its bones 0
        // to 4 are gone, while those of dinosaur 1 and bone 2 of dinosaur 5, number 52, remain.
        Assert.Equal([0, 4], saved.dinosaur);
        Assert.Equal([10, 11, 12, 13, 14, 52], saved.bones);
        Assert.Equal([false, true], saved.isTempFinished[..2]);
        Assert.Equal([0, 0, 0], game.SavedCave(0).caveState);
        Assert.Equal([2, 1, 2], game.SavedCave(1).caveState);
        Assert.False(game.Shows<GalleryUFOControl>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingHalfWayLosesNoBone(bool duringScan)
    {
        using var game = OpenPuzzle();
        if (duringScan)
        {
            game.PlaceAllBones();
            // All bones are in place by now, but the scan has not yet saved, so the file must
            // still list all five and no dinosaur.
            game.Run(4.5);
        }
        else
        {
            game.CarryBone(game.Find<GalleryDinosaurPuzzleItem>());
            game.LetBoneGo();
        }

        game.Relaunch();
        Assert.Equal([0, 1, 2, 3, 4], game.Saved().bones);
        Assert.Empty(game.Saved().dinosaur);
        game.Assemble(0);
        Assert.Equal([0], game.Saved().dinosaur);
    }

    [Fact]
    public void LeavingWhileABoneSnapsLeavesAWholePuzzleForNextTime()
    {
        using var game = OpenPuzzle();
        game.CarryBone(game.Find<GalleryDinosaurPuzzleItem>());
        // Back follows the release at once, while the bone is still on its way into place. On
        // return all five bones must lie loose again.
        game.Release();
        game.Back();

        game.OpenInAlbum(0);
        Assert.Equal(5, game.FindAll<GalleryDinosaurPuzzleItem>(bone => !bone.IsPlaced).Count);
        game.PlaceAllBones();
        game.AwaitLivingPage();
    }

    /// <summary>
    /// Dinosaur 0 is found before the caller's additions are applied, and the puzzle is already
    /// open on return. The caller has to dispose of the game.
    /// </summary>
    private static TestGame OpenPuzzle(Action<DataSave>? more = null)
    {
        var game = OpenLab(save =>
        {
            save.WithFound(0);
            more?.Invoke(save);
        });
        game.OpenInAlbum(0);
        return game;
    }

    /// <summary>Every tap target is a finger wide, lies on the cloth, and touches no other.</summary>
    private static void AssertEasyToPickUp(TestGame game)
    {
        var cloth = game.Find("tray").Get<SpriteRenderer>()!.WorldBounds;
        var targets = game.FindAll<GalleryDinosaurPuzzleItem>()
            .ConvertAll(bone =>
                Rect.Around(default, bone.tapTarget.Size).Transformed(bone.Owner.LocalToWorld)
            );
        foreach (var target in targets)
        {
            Assert.InRange(MathF.Min(target.Width, target.Height), 0.95f, cloth.Width);
            Assert.True(cloth.Contains(target.Min) && cloth.Contains(target.Max));
            // A target overlaps itself, so exactly one match means that it touches no other.
            Assert.Single(targets, target.Overlaps);
        }
    }
}
