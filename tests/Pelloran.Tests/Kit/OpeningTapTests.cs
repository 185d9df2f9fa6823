/*
 * Checks that a double or triple tap on something that opens a screen, popup or link ends just as
 * a single tap does. A case in Spots launches the game, brings it to the right place and returns
 * the button with a check of what it should bring. The main theory plays the case in two separate
 * games, once with one tap and once with all of them, and compares the outcomes. Further tests
 * cover the cave's and the lab's back buttons, where a second press could lead one screen too far.
 */
using Pelloran.Game.Farm.Feeding;
using Pelloran.Game.Flow;
using Pelloran.Game.Gallery;
using Pelloran.Game.Menu;
using Pelloran.Game.Runner;
using Pelloran.Promo.MoreGames;
using Pelloran.Tests.Overlay;
using Pelloran.Tests.Promo;
using Pelloran.Tests.Support.Protocols;
using static Pelloran.Tests.Kit.DoubleTapTests;

namespace Pelloran.Tests.Kit;

/// <summary>A child's double tap on what brings something does what one tap does, and presses nothing that it brought.</summary>
public sealed class OpeningTapTests : IDisposable
{
    /// <summary>
    /// The address expected to open for the app named "a" that the tests add to the server.
    /// </summary>
    private const string Link = "https://store.test/a";

    private readonly PromoServer server = new();
    private readonly TestMachine machine = new();

    /// <summary>What is tapped and how often, and what must show once one tap has brought it.</summary>
    private sealed record Spot(SceneObject Button, Action Brought, int Taps = 2);

    /// <summary>
    /// The functions run only when a theory asks for them, each on the instance that is to play it,
    /// and each has to launch the game before it returns its Spot.
    /// </summary>
    private static readonly Dictionary<string, Func<OpeningTapTests, Spot>> Spots = new()
    {
        ["home, settings"] = test =>
        {
            test.Launch(ScreenLoadManager.SCREEN_MENU);
            var button = test.Game.Find("Settings");
            return new(
                button,
                () =>
                {
                    Assert.True(test.Game.Shows<SettingUI>(), "The settings are shut.");
                    // A further single tap must shut the settings again, which shows that the
                    // button still answers and that its state is not out of step.
                    test.Game.Tap(button);
                    test.Game.Run(0.5);
                    Assert.False(test.Game.Shows<SettingUI>(), "A tap later left them open.");
                }
            );
        },
        ["dinosaur's page, i"] = test =>
        {
            var page = test.LivingPage();
            // The card is already open when the page appears, so it is shut first to leave the
            // button something to bring.
            test.Game.Tap(page.boardInfo.SelfAndDescendants().First(each => each.Name == "Close"));
            test.Game.Run(0.5);
            return new(
                test.Game.Find("Info"),
                () => Assert.True(page.boardInfo.IsActive, "The card is shut.")
            );
        },
        ["runner, end-of-run popup, settings"] = test =>
        {
            test.Launch(ScreenLoadManager.SCREEN_RUNNER, save => save.WithAlive(0));
            test.Game.Tap(test.Game.Find("Play"));
            var run = test.Game.Find<MGGamePlayManager>();
            // Moving the leader out of the way ends the run at once, without playing it through.
            run.Leader!.Owner.Position = new(-20, -9, 0);
            test.Game.RunUntil(() => run.stateGame == MINIGAME_STATE.END);
            var end = test.Game.Find<MGPopupEndGame>();
            test.Game.RunUntil(() => end.popup.IsActive);
            // The popup needs to finish appearing before its button's position is read.
            test.Game.Run(1);
            return new(
                end.popup.SelfAndDescendants().First(each => each.Name == "Settings"),
                () =>
                {
                    Assert.True(test.Game.Shows<SettingUI>(), "The settings are shut.");
                    Assert.False(test.Game.Shows<ParentGateUI>(), "The gate is open.");
                }
            );
        },
        ["home, Play"] = test =>
        {
            test.Launch(ScreenLoadManager.SCREEN_MENU);
            return new(
                test.Game.Find("Play"),
                () =>
                    Assert.Equal(
                        (ScreenLoadManager.SCREEN_MENU, false, true),
                        test.Where(on: test.Game.Shows<ContinentSelectScreenManager>())
                    )
            );
        },
        ["map, back arrow"] = test =>
        {
            // With an app on the server, home has a more-games grid that a stray second tap could
            // open.
            test.server.AddApp("a");
            test.Launch(ScreenLoadManager.SCREEN_MENU);
            test.Game.Tap(test.Game.Find("Play"));
            test.Game.Run(1);
            return new(
                test.Game.Find("Back"),
                () =>
                {
                    Assert.True(test.Game.Shows<IntroScreenManager>(), "Home is not shown.");
                    Assert.False(test.Game.Shows<MoreGamePopUpUI>(), "The grid is open.");
                }
            );
        },
        ["home, lab button with the farm unlocked"] = test =>
        {
            test.Launch(ScreenLoadManager.SCREEN_MENU, save => save.WithAlive(0));
            return new(
                test.Game.Find("Lab"),
                () =>
                    Assert.Equal(
                        (ScreenLoadManager.SCREEN_GALLERY, false, true),
                        test.Where(on: test.Game.Shows<GalleryDinosaurMenu>())
                    )
            );
        },
        ["cave, farm button"] = test =>
        {
            test.Launch(ScreenLoadManager.SCREEN_GAME, save => save.WithAlive(0));
            test.Game.AwaitCave();
            return new(
                test.Game.Find("Farm"),
                () =>
                    Assert.Equal(
                        (ScreenLoadManager.SCREEN_MINIGAME, false, true),
                        test.Where(on: test.Game.Shows<FeedingHint>())
                    )
            );
        },
        ["dinosaur's page, album button"] = test =>
        {
            var page = test.LivingPage();
            return new(
                test.Game.Find("Album"),
                () =>
                    Assert.Equal(
                        (ScreenLoadManager.SCREEN_GALLERY, false, true),
                        test.Where(
                            on: test.Game.Shows<GalleryDinosaurMenu>() && !page.Owner.IsActive
                        )
                    )
            );
        },
        ["dinosaur's page, back"] = test =>
        {
            var page = test.LivingPage();
            return new(
                test.Game.Find("Back"),
                () =>
                    Assert.Equal(
                        (ScreenLoadManager.SCREEN_GALLERY, false, true),
                        test.Where(
                            on: test.Game.Shows<GalleryDinosaurMenu>() && !page.Owner.IsActive
                        )
                    )
            );
        },
        ["cave, back"] = test => test.CaveBack(),
        ["runner, Play"] = test =>
        {
            test.Launch(ScreenLoadManager.SCREEN_RUNNER, save => save.WithAlive(0));
            return new(
                test.Game.Find("Play"),
                () =>
                {
                    Assert.True(test.Game.Shows<MGGamePlayManager>(), "No run began.");
                    // A second tap that reached the run would make the dinosaur jump, and the
                    // jump's sound would give it away.
                    Assert.Equal(0, test.Game.Sounds.Count("jumpup"));
                }
            );
        },
        ["more-games grid, an app"] = test => test.AppOfTheGrid(taps: 2),
        ["more-games grid, an app, a triple tap"] = test => test.AppOfTheGrid(taps: 3),
    };

    public static TheoryData<string, double> Gaps()
    {
        var gaps = new TheoryData<string, double>();
        foreach (var spot in Spots.Keys)
        {
            gaps.Add(spot, 0.12);
            gaps.Add(spot, 0.3);
        }
        return gaps;
    }

    /// <param name="gap">From the release of one tap to the press of the next.</param>
    [Theory]
    [MemberData(nameof(Gaps))]
    public void ADoubleTapOnWhatBringsSomethingDoesWhatOneTapDoes(string spot, double gap)
    {
        Outcome one;
        // The single-tap game has its own instance, server and machine, and is disposed before the
        // other starts, so nothing carries over between the two.
        using (var once = new OpeningTapTests())
            one = once.Play(spot, gap, once: true).Outcome;

        var (twice, brought) = Play(spot, gap, once: false);

        // Runs before the comparisons, so that a failure names what did not open. It may tap
        // further, as the settings case does, which is harmless because Play has already recorded
        // the outcome.
        brought();
        Assert.Equal(0, twice.ScenePresses);
        // The lists are compared one by one because a record's own equality would compare them by
        // reference.
        Assert.Equal(one.Seen, twice.Seen);
        Assert.Equal(one.Opened, twice.Opened);
        Assert.Equal(one.Clicks, twice.Clicks);
    }

    private sealed record Outcome(
        List<string> Seen,
        List<string> Opened,
        List<List<(string, string)>> Clicks,
        int ScenePresses
    );

    /// <summary>Taps a spot as often as its case says, or once, and plays on for as long.</summary>
    private (Outcome Outcome, Action Brought) Play(string spot, double gap, bool once)
    {
        // Has to come first, since the case launches the game that the next lines read.
        var (button, brought, taps) = Spots[spot](this);
        // Taken once before the taps, because the button may move or vanish after the first one
        // while the child's finger stays where it was.
        var point = Game.PointOf(button);
        var presses = Game.Root.Add<ScenePresses>();
        // The time of the last press. Here the gap runs from release to press, so three taps with
        // a gap of 0.3 s end with a press at 2 * (0.06 + 0.3) = 0.72 s.
        var last = (taps - 1) * (ChildTaps.Hold + gap);

        Game.Taps([
            .. Enumerable
                .Range(0, once ? 1 : taps)
                .Select(tap => (tap * (ChildTaps.Hold + gap), point)),
        ]);
        // One tap plays on for as long as all of them take, so that both end at the same moment.
        Game.Run(1 + (once ? last : 0));

        return (new(Seen(), [.. Game.OpenedUrls], TrackedClicks(), presses.Count), brought);
    }

    [Theory]
    // How long after the double-tap time the second press comes, counted from the first press: one
    // 0.45 s after a tap of 0.06 s comes 0.01 s after it.
    [InlineData(-0.01, false)]
    [InlineData(0.01, true)]
    public void ASecondTapOnTheCavesBackAfterTheDoubleTapTimeIsATapOfItsOwn(double off, bool home)
    {
        // Sets the cave up through the shared case, which launches the game, and uses only its
        // button.
        var button = CaveBack().Button;
        var back = Game.PointOf(button);
        var at = Game.Runtime.Device.DoubleTapTime.TotalSeconds + off;

        Game.Taps((0, back), (at, back));
        Game.Run(1);

        // The first tap leads from the cave to the map. A second tap that counts lands on the
        // map's own back arrow and goes on to home, so just one of the two screens shows.
        Assert.Equal(
            (ScreenLoadManager.SCREEN_MENU, false, home, !home),
            (
                Game.Scene,
                IsLoading,
                Game.Shows<IntroScreenManager>(),
                Game.Shows<ContinentSelectScreenManager>()
            )
        );
    }

    /// <summary>
    /// With a double-tap time of 0.5 s, every second press begins within it and is let go after it,
    /// at 0.6, 0.65 and 0.59 s. The moment of the press must decide, not that of the release.
    /// </summary>
    [Theory]
    // When the second press comes after the first, and how long it is held: past the end of the zoom
    // back to the album, when the lab's back button takes presses again and leads on to the map.
    [InlineData(0.3, 0.3)]
    [InlineData(0.4, 0.25)]
    [InlineData(0.49, 0.1)]
    public void ASecondPressOnTheLabsBackGoesNoFurtherThanTheAlbumHoweverLongItIsHeld(
        double at,
        double hold
    )
    {
        // Called for its effect alone: it launches the game and opens the page whose back button
        // is tapped.
        LivingPage();
        var back = Game.PointOf(Game.Find("Back"));

        Game.Taps((0, back, ChildTaps.Hold), (at, back, hold));
        // Long enough for a wrong step on to the map to show itself.
        Game.Run(2);

        Assert.Equal(
            (ScreenLoadManager.SCREEN_GALLERY, false, true),
            Where(on: Game.Shows<GalleryDinosaurMenu>())
        );
    }

    private Spot CaveBack()
    {
        Launch(ScreenLoadManager.SCREEN_GAME);
        Game.AwaitCave();
        return new(
            Game.Find("Back"),
            () =>
                Assert.Equal(
                    (ScreenLoadManager.SCREEN_MENU, false, true),
                    Where(on: Game.Shows<ContinentSelectScreenManager>())
                )
        );
    }

    /// <summary>
    /// Shared by the double and the triple tap. The app must be on the server before the launch, so
    /// that the grid has an item to tap.
    /// </summary>
    private Spot AppOfTheGrid(int taps)
    {
        server.AddApp("a");
        Launch(ScreenLoadManager.SCREEN_MENU);
        Game.Tap(Game.Find<BtnMoreGameUI>());
        Game.Run(1);
        return new(
            Game.Find<MoreGameItemUI>(item => item.tvAppName.Text == "a").Owner,
            () =>
            {
                // However many taps there are, the link opens once and one click is reported.
                Assert.Equal(Link, Assert.Single(Game.OpenedUrls));
                Assert.Single(TrackedClicks());
            },
            taps
        );
    }

    /// <summary>The living page of the first dinosaur, come to rest.</summary>
    private GalleryDinosaurFinal LivingPage()
    {
        // The first dinosaur has to be alive in the save for its living page to open from the
        // album.
        Launch(ScreenLoadManager.SCREEN_GALLERY, save => save.WithAlive(0));
        Game.OpenInAlbum(0);
        Game.Run(0.5);
        return Game.Find<GalleryDinosaurFinal>();
    }

    private bool IsLoading => ScreenLoadManager.Instance.IsLockScreen();

    /// <summary>The scene, whether another is on its way, and whether it shows what it should.</summary>
    private (string Scene, bool Loading, bool On) Where(bool on) => (Game.Scene, IsLoading, on);

    /// <summary>The click reports that the server has read, once the game has none on its way.</summary>
    private List<List<(string, string)>> TrackedClicks()
    {
        // Reports travel over HTTP, so reading the server's list while one is still pending could
        // miss a click.
        Game.Await(() => Game.Runtime.Http.PendingCount == 0);
        return [.. server.Requests(ConfigurationProtocol.TrackPath).Select(click => click.Query)];
    }

    /// <summary>The scene, and the names of the objects that draw something or take the pointer.</summary>
    private List<string> Seen() => [Game.Scene, .. DoubleTapTests.Seen(Game.FindAll<Component>())];

    /// <summary>
    /// Unset until a case calls Launch, so nothing may read it before then.
    /// </summary>
    private TestGame Game { get; set; } = null!;

    public void Dispose()
    {
        // Unset when the one-tap game failed first.
        Game?.Dispose();
        server.Dispose();
    }

    /// <summary>Launches the game against the server, and plays until all has arrived.</summary>
    private void Launch(string scene, Action<DataSave>? save = null)
    {
        // The server and the save are made ready before the game opens, so that they are there
        // from its first frame.
        server.Serve(save is null ? machine : machine.WithSave(save));
        Game = TestGame.Open(scene, machine);
        PromoServer.Settle(Game);
        // Lets what came with the launch finish moving before a case looks for its button.
        Game.Run(0.6);
    }
}
