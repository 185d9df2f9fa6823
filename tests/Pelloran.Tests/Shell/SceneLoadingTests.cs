/*
 * Drives the single ScreenLoadManager through launches, ordinary loads, a step back and refused
 * loads. Each test opens its own TestGame, asks for scenes through Loader, and lets frames run
 * until the scene is there. The overlay that the loader puts up is shared by the loads of a game:
 * while it is up, further requests are dropped, so a test calls ForceDirectUnlock before it asks
 * for the next scene.
 */
using Pelloran.Promo;

namespace Pelloran.Tests.Shell;

public sealed class SceneLoadingTests
{
    /// <summary>
    /// Looked up at each use, as each test opens a game of its own.
    /// </summary>
    private static ScreenLoadManager Loader => ScreenLoadManager.Instance;

    [Fact]
    public void AFirstLaunchPlaysTheSplashThenOpensTheMenu()
    {
        using var game = TestGame.Open(SplashScene.Name);
        game.Run(2.5);
        Assert.Equal((SplashScene.Name, 1), (game.Scene, game.Sounds.Count("brand")));
        // The menu has to follow within one more second, 3.5 seconds after the launch at the
        // latest.
        game.AwaitScene(ScreenLoadManager.SCREEN_MENU, within: 1);

        InitScene.BeforeFirstScene();
        var stored = game.Machine.SavedPreferences();
        Assert.Equal(
            (1, 1, 1f),
            (
                PopUpManager.CountOpenApp,
                stored.GetInt("KEY_FIRSTTIME_OPEN_APP"),
                stored.GetFloat("volume_music")
            )
        );
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The stored number decides first: 0 gives English even in Vietnam, and 6 gives Vietnamese
    /// even outside it. Only with 2 does the country decide.
    /// </summary>
    [Theory]
    [InlineData(6, false, Language.Type.vi)]
    [InlineData(0, true, Language.Type.en)]
    [InlineData(2, true, Language.Type.vi)]
    [InlineData(2, false, Language.Type.en)]
    public void TheSplashSettlesTheLanguage(int stored, bool inVietnam, Language.Type expected)
    {
        using var game = TestGame.Open(
            SplashScene.Name,
            new TestMachine().Store(store => store.SetInt("key_language", stored))
        );
        // The country has to be known before the splash ends, because the language is settled by
        // the time the menu opens.
        Settings.instance.ipAddressCountry.v = inVietnam
            ? SystemLanguage.Vietnamese
            : SystemLanguage.Unknown;
        game.AwaitScene(ScreenLoadManager.SCREEN_MENU);
        Assert.Equal(expected, Settings.instance.language.v);
    }

    [Fact]
    public void ASplashWithoutALogoLeavesNoLoadHeldBack()
    {
        // The control is added to a blank scene with nothing else of the splash, so the menu must
        // come at once, not after the seconds that the full splash takes.
        using var game = TestGame.Open();
        game.Root.Add<SplashControl>();
        game.AwaitScene(ScreenLoadManager.SCREEN_MENU, within: 0.1);
    }

    [Fact]
    public void TheOverlayStaysUntilTheDriverUnlocksAndDropsOtherRequestsMeanwhile()
    {
        using var game = TestGame.Open();
        game.Runtime.Scenes.Register(new("Other", _ => { }));
        Loader.LoadLevel("Other");
        // Asked for while the overlay of the first load is up, so it is dropped: five seconds
        // later the scene is still "Other".
        Loader.LoadLevel(TestGame.BlankScene);
        game.Run(5);
        Assert.Equal(
            ("Other", true, false),
            (game.Scene, Loader.goLoading.Active, Loader.bgLoading2.Active)
        );

        // Without this the way back would be refused too. The screen before "Other" is the blank
        // one, and as this is the second load, the progress bar now shows.
        Loader.ForceDirectUnlock();
        Loader.LoadBackScreen();
        game.AwaitScene(TestGame.BlankScene);
        Assert.Equal((true, 1), (Loader.bgLoading2.IsActive, Loader.sprRectLoading.Visible?.Width));
    }

    [Fact]
    public void TheOverlayHidesTheSceneBeneathItAndItsTexturesGoUntilItIsLifted()
    {
        using var game = TestGame.Open();
        game.Runtime.Scenes.Register(
            new(
                "Pictured",
                root =>
                {
                    root.WorldCamera();
                    root.Sprite("ui/card");
                    root.Sprite("ui/panel", x: 2);
                }
            )
        );
        // The first load shows no progress bar; the second, like every later one, does.
        foreach (var scene in (string[])[TestGame.BlankScene, "Pictured"])
        {
            Loader.ForceDirectUnlock();
            Loader.LoadLevel(scene);
            game.AwaitScene(scene);
        }
        // The colour is not wanted: reading a pixel gets the scene drawn, so that its textures are
        // among those counted next.
        game.PixelAt(0, 0);
        var withScene = game.Runtime.Textures.Count;

        Loader.ForceDirectUnlock();
        Loader.LoadLevel(TestGame.BlankScene);
        // One frame is enough to raise the overlay but not to replace the scene, which is still
        // active but hidden.
        game.Step();
        game.PixelAt(0, 0);
        Assert.Equal(("Pictured", true), (game.Scene, game.Runtime.Scenes.IsActiveHidden));
        // The two missing are those of the scene's sprites, "ui/card" and "ui/panel".
        Assert.Equal(withScene - 2, game.Runtime.Textures.Count);

        // Lifted before the next scene replaces it, the overlay leaves the scene to be seen again.
        Loader.ForceDirectUnlock();
        // No frame has run since the unlock, so drawing alone must bring both textures back.
        game.PixelAt(0, 0);
        Assert.Equal(("Pictured", withScene), (game.Scene, game.Runtime.Textures.Count));
        game.AwaitScene(TestGame.BlankScene);
        Assert.False(game.Runtime.Scenes.IsActiveHidden);
    }

    [Fact]
    public void ARefusedLoadLocksNothing()
    {
        using var game = TestGame.Open();
        Loader.LoadLevel(ScreenLoadManager.SCREEN_MINIGAME);
        Loader.ReloadLevel(ScreenLoadManager.SCREEN_MENU);
        game.Step(3);
        Assert.Contains("Cannot load", game.Log.Lines);
        // A lock left by a refused load would make the loader drop every later request.
        Assert.Equal((TestGame.BlankScene, false), (game.Scene, Loader.IsLockScreen()));
    }
}
