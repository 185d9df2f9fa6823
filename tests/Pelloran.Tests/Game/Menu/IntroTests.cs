/*
 * Exercises the menu scene end to end: the intro page, the map behind Play, the gate before
 * outside links and the account panel, sound, clouds and layout. xUnit builds a new instance of
 * the class for each test case, so each case opens its own game in the field initializer and
 * Dispose closes it. Tests act through named buttons or screen handlers, let game time pass, and
 * then read what is shown. Time moves only when a test asks for it, so a check made too early sees
 * the state before a transition.
 */
using Pelloran.Game.Flow;
using Pelloran.Game.Menu;
using Pelloran.Tests.Kit;
using Pelloran.Tests.Overlay;

namespace Pelloran.Tests.Game.Menu;

public sealed class IntroTests : IDisposable
{
    private readonly TestGame game = TestGame.Open("MenuScene");

    public void Dispose() => game.Dispose();

    private bool IsOnMap => game.Shows<ContinentSelectScreenManager>();

    /// <summary>
    /// Runs 0.3 s after the tap so that whatever the button started has time to take effect before
    /// the next step looks at it.
    /// </summary>
    private void Tap(string button)
    {
        game.Tap(game.Find(button));
        game.Run(0.3);
    }

    [Fact]
    public void BackLeadsFromTheMapToTheIntroPageAndFromThereOut()
    {
        Tap("Play");
        Assert.True(IsOnMap);
        Tap("Back");
        Tap("Play");
        game.Hit(Key.Space);
        Assert.True(IsOnMap);

        // After the default back and then Backspace the map must be gone without the game
        // quitting. It takes one more default back to set IsQuitting.
        game.Back();
        game.Back(Key.Backspace);
        Assert.False(IsOnMap || game.Runtime.IsQuitting);
        game.Back();
        Assert.True(game.Runtime.IsQuitting);
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("MoreGames")]
    [InlineData("Account")]
    public void EscapeClosesWhatIsOpenWithoutQuitting(string button)
    {
        // The account panel is requested through its handler, while the other two cases go through
        // a real tap on the named button.
        if (button == "Account")
            game.Find<IntroScreenManager>().OnClickButtonAccount();
        else
            Tap(button);
        game.Run(0.3);

        // Held long enough to repeat.
        foreach (var down in (bool[])[true, true, true, false])
        {
            // Three key-down states 0.3 s apart imitate a held key. Only the first may act: if a
            // repeat counted as a new back press, it would go on from the closed panel and quit.
            game.Runtime.Input.SetKey(Key.Escape, down);
            game.Run(0.3);
        }

        Assert.False(game.Runtime.IsQuitting);
        Tap("Play");
        Assert.True(IsOnMap);
    }

    [Fact]
    public void TheAccountPanelOpensOnlyBehindTheGate()
    {
        var overlay = AppLoginUI.UIData.instance;
        game.Find<IntroScreenManager>().OnClickButtonAccount();
        game.AnswerGate(right: false);
        game.Find<HomeUI>().onClickBtnStart();
        // Start is clicked while the gate is still unanswered, so neither the panel nor the map
        // may open.
        Assert.False(overlay.isOpen.v || IsOnMap);

        // The gate is answered again without being reopened, which also shows that a wrong answer
        // leaves it waiting.
        game.AnswerGate();
        Assert.True(overlay.isOpen.v);
        Assert.False(game.Shows<ParentGateUI>());
    }

    [Fact]
    public void MoreGamesOpensOnceAndOnlyOnARightAnswer()
    {
        const string Link = "https://games.example/";
        game.Machine.Settings["Links:MoreGames"] = Link;
        Tap("MoreGames");
        game.AnswerGate(right: false);
        // A wrong answer opens nothing, and backing out of the gate must not count as a pass
        // either. The second attempt therefore starts again from the button.
        game.Back();
        Assert.Empty(game.OpenedUrls);

        Tap("MoreGames");
        game.AnswerGate();
        Assert.Equal([Link], game.OpenedUrls);
    }

    [Fact]
    public void NoRunOfTapsOnMoreGamesGetsPastTheGateAndAGrownUpsRightAnswerOpensItOnce()
    {
        const string Link = "https://games.example/";
        game.Machine.Settings["Links:MoreGames"] = Link;

        // The taps are aimed at the button's screen point, so once the gate is up they fall on
        // whatever it shows there. None of them may count as an answer.
        game.RunOfTaps(game.PointOf(game.Find("MoreGames")));
        game.Run(1);
        Assert.Empty(game.OpenedUrls);

        game.AnswerGate();
        Assert.Equal([Link], game.OpenedUrls);
    }

    [Fact]
    public void TheSoundButtonMutesEffectsUntilTheNextLaunch()
    {
        Tap("SoundOn");
        // The object keeps its name SoundOn when muted; only its picture changes.
        Assert.Equal(Icon.SoundOff.Sprite(), game.Find("SoundOn").Get<KitButton>()!.Picture.Sprite);
        Tap("Play");
        // Clears what earlier taps recorded so that only the page turn is judged. The check is on
        // volume, because a muted effect may still be listed as played.
        game.Sounds.Clear();
        Tap("Right");
        Assert.DoesNotContain(game.Sounds.Played, sound => sound.Volume > 0);

        game.Relaunch();
        game.AwaitScene("MenuScene");
        Tap("Play");
        Tap("Right");
        Assert.Contains("slide", game.Sounds.Names);
    }

    [Fact]
    public void AReturnToTheMapCountsOnceAndLeavesNoListenerBehind()
    {
        // The flag is set once but the scene is loaded twice. The first load lands on the map and
        // uses the flag up, so the second lands on the intro page.
        Config.IS_BACK_TO_SELECT_CONTINENT = true;
        foreach (var onMap in (bool[])[true, false])
        {
            ScreenLoadManager.Instance.LoadLevel("MenuScene");
            game.RunUntil(() => !ScreenLoadManager.Instance.IsLockScreen());
            Assert.Equal(onMap, IsOnMap);
        }

        var overlay = AppLoginUI.UIData.instance;
        // The menu has been opened three times by now, so a listener left by an earlier scene
        // would show up as a second entry.
        Assert.Single(overlay.callBacks.OfType<MenuSceneShowManager>());
        Assert.Same(game.Find<HomeUI>().data, overlay.mainUISub.v);
        Assert.True(overlay.canForceOpenLogin.v);
    }

    [Fact]
    public void TheCloudsNeverRunOutOrPileUp()
    {
        var strip = game.Find<MenuScreenBackgroundManager>();
        strip.speedX = -8;
        for (var second = 0; second < 10; second++)
        {
            game.Run(1);
            var pieces = strip
                .Owner.GetAll<SpriteRenderer>()
                .Select(piece => piece.WorldBounds)
                .ToList();
            Assert.InRange(pieces.Min(piece => piece.Left), -26, -6.4f);
            Assert.InRange(pieces.Max(piece => piece.Right), 6.4f, 26);
            // Pieces laid edge to edge span exactly the sum of their widths: two of width 13 span
            // 26. A gap makes the span larger than the sum and an overlap makes it smaller.
            Assert.Equal(
                pieces.Max(piece => piece.Right) - pieces.Min(piece => piece.Left),
                pieces.Sum(piece => piece.Width),
                0.01f
            );
        }
        // Bounds the number of pieces after ten seconds, so pieces that are added but not removed
        // are caught.
        Assert.InRange(strip.Owner.Children.Count, 2, 4);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1440)]
    public void EveryDinosaurStandsOnScreenClearOfThePlayButtonAndTheGuide(int width, int height)
    {
        game.Resize(width, height);
        // The gap scales with pixel density, so at density 2 it is 48 screen pixels.
        var gap = 24 * game.Runtime.Screen.Density;
        var intro = game.Find<IntroScreenManager>();
        var guide = game.Find("Guide").Get<Figure>()!;
        var guideLeft = game.ScreenRect(guide.Owner, guide.Data.Rig.Bounds).Left;
        var play = game.ScreenRect(game.Find("Play"));
        for (var id = 0; id < Constants.DinosaurCount; id++)
        {
            intro.ShowDinosaur(id);
            // One step lets the newly shown figure take its place before its bounds are read.
            game.Step();
            var dinosaur = intro.skeDinosaur!;
            var drawn = game.ScreenRect(dinosaur.Owner, dinosaur.Data.Rig.Bounds);
            Assert.True(drawn.Left >= 0, $"{id}: {drawn} leaves the screen");
            Assert.True(drawn.Right + gap <= play.Left, $"{id}: {drawn} crowds {play}");
            Assert.True(drawn.Right + gap <= guideLeft, $"{id}: {drawn} crowds the guide");
        }
    }
}
