/*
 * Plays the whole game in one run, from an empty folder to the farm. For each dinosaur the test
 * opens the site in view, Dig empties its cave and checks the disk after each bone, and the test
 * assembles the skeleton and returns to the menu. The rounds depend on each other, since finishing
 * one site brings the next into view.
 */
using Pelloran.Game.Flow;
using Pelloran.Game.Menu;
using Pelloran.Game.UI;
using Pelloran.Tests.Overlay;

namespace Pelloran.Tests.WholeGame;

public class PlayThroughTests
{
    private const int Last = Constants.DinosaurCount - 1;

    [Fact]
    public void FromAFreshFolderAllTenComeToLifeByPointerAndKeysAlone()
    {
        using var game = TestGame.Open(SplashScene.Name);
        game.AwaitScene(ScreenLoadManager.SCREEN_MENU);
        game.Tap(game.Find("Play"));

        for (var id = 0; id <= Last; id++)
        {
            Assert.Equal(id, game.SiteInView().idContinent);
            game.Tap(game.SiteInView());
            Dig(game, id);

            game.Assemble(id);
            Assert.Equal(Enumerable.Range(0, id + 1), game.Saved().dinosaur);
            Assert.Empty(game.Saved().bones);
            Assert.True(game.Saved().IsAlive(id));

            // The first step back starts a zoom, which has to finish before the second can lead to
            // the menu.
            game.Back();
            game.AwaitZoom();
            game.Back();
            game.AwaitScene(ScreenLoadManager.SCREEN_MENU);
            game.Run(3);
            // The dot that points to a next site must be gone after the last dinosaur.
            Assert.Equal(id < Last, game.Shows<AutoActivePoint>(dot => dot.IsShown));
        }

        game.Relaunch();
        game.AwaitScene(ScreenLoadManager.SCREEN_MENU);
        game.Tap(game.Find("Play"));
        game.Tap(game.Find("Farm"));
        game.AwaitScene(ScreenLoadManager.SCREEN_MINIGAME);
        game.Back();
        Assert.Equal(Constants.DinosaurCount, game.Saved().farmDinosaur.Count);
        Assert.Empty(game.Log.Printed);
    }

    private static void Dig(TestGame game, int id)
    {
        game.AwaitCave();
        for (var bone = 0; bone < Constants.BonesPerDinosaur; bone++)
        {
            game.DigBone(bone);
            // Bone ids run on from id times the stride: for dinosaur 2, the third bone completes 2
            // * stride to 2 * stride + 2.
            Assert.Equal(
                Enumerable.Range(id * Constants.BoneIdStride, bone + 1),
                game.Saved().bones
            );
        }
        game.AwaitScene(ScreenLoadManager.SCREEN_GALLERY);
        Assert.True(game.Saved().isTempFinished[id]);
        Assert.Equal(id, game.Machine.SavedPreferences().GetInt(Prefs.KEY_MAX_LEVEL));
    }
}
