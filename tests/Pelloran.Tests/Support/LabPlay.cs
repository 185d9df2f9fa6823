using Pelloran.Game.Gallery;

namespace Pelloran.Tests.Support;

/// <summary>Plays the lab with the pointer, as a child does.</summary>
public static class LabPlay
{
    /// <summary>
    /// Takes a dinosaur whose bones are found from wherever the lab is (loading, album or its puzzle)
    /// through puzzle and scan, and ends on its living page.
    /// </summary>
    public static void Assemble(this TestGame game, int id)
    {
        game.OpenInAlbum(id);
        game.PlaceAllBones();
        game.AwaitLivingPage();
    }

    /// <summary>Opens a dinosaur's page, unless the lab opens one by itself.</summary>
    public static void OpenInAlbum(this TestGame game, int id)
    {
        game.AwaitScene(ScreenLoadManager.SCREEN_GALLERY);
        game.AwaitZoom();
        if (!game.Shows<GalleryDinosaurMenu>())
            return;
        game.TapInAlbum(id);
        game.AwaitZoom();
    }

    /// <summary>Leafs to a dinosaur with the arrows and taps it.</summary>
    public static void TapInAlbum(this TestGame game, int id)
    {
        var album = game.Find<GalleryDinosaurMenu>();
        var pager = album.scrollrectManager;
        for (var turns = Math.Abs(id - pager.CurrentPage); turns > 0; turns--)
        {
            game.Tap(id > pager.CurrentPage ? pager.nextButton! : pager.prevButton!);
            game.RunUntil(() => !pager.IsGliding);
        }
        game.Tap(album.items[id]);
    }

    public static void PlaceAllBones(this TestGame game)
    {
        foreach (var bone in game.FindAll<GalleryDinosaurPuzzleItem>(bone => !bone.IsPlaced))
        {
            game.CarryBone(bone);
            game.LetBoneGo();
            Assert.True(bone.IsPlaced, $"Bone {bone.idBone} did not stay in its place.");
        }
    }

    /// <summary>Picks a bone up and holds it over its place, or that far off.</summary>
    public static void CarryBone(
        this TestGame game,
        GalleryDinosaurPuzzleItem bone,
        Vector2 off = default
    )
    {
        var finger = bone.FingerOverItsPlace() + off;
        Assert.True(Camera.Main!.View.Contains(finger), $"{finger} is off the screen.");
        game.Press(game.PointOf(bone));
        game.Glide(game.PointAt(finger));
    }

    /// <summary>Where in the world the pointer holds a bone over its place.</summary>
    public static Vector2 FingerOverItsPlace(this GalleryDinosaurPuzzleItem bone) =>
        bone.GetDataBone().posInSkeleton.XY()
        - Vector2.UnitY * GalleryDinosaurPuzzleManager.HoldHeight;

    /// <summary>Lets go, and waits until the bone has snapped in or flown back.</summary>
    public static void LetBoneGo(this TestGame game)
    {
        var puzzle = game.Find<GalleryDinosaurPuzzleManager>();
        game.Release();
        game.RunUntil(() => puzzle.state == GalleryDinosaurPuzzleManager.PuzzleState.FREE, 1);
    }

    public static void AwaitLivingPage(this TestGame game) =>
        game.RunUntil(() => game.Shows<GalleryDinosaurFinal>(), within: 7);

    public static void AwaitZoom(this TestGame game)
    {
        var gallery = game.Find<GalleryScreenManager>();
        game.RunUntil(() => !gallery.isLock, within: 1);
    }
}
