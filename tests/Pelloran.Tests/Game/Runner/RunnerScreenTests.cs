/*
 * Covers the screens around a run: the start page with its row of medals, the pause and end
 * popups, and the ways to and from the map. Start page tests use RunnerGame.Open, which stops
 * before Play, while the others build a RunnerGame with a run already going. Positions are
 * compared in screen pixels, with 640 as the horizontal middle.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Menu;
using Pelloran.Game.Runner;

namespace Pelloran.Tests.Game.Runner;

public sealed class RunnerScreenTests
{
    [Fact]
    public void TheStartPageOffersTheLivingInOrderAndTheChosenOneRuns()
    {
        using var game = RunnerGame.Open(seed: 1, best: 0, 3, 1, 2);
        game.Run(1);
        var page = game.Find<MGStartGameControl>();
        // The medals keep the order in which the living were saved, not numeric order, and the
        // last of them is chosen at first.
        Assert.Equal([3, 1, 2], page.listIcon.Select(icon => icon.dinoSet.id));
        Assert.Equal(2, page.currID);

        game.Tap(page.listIcon[1]);
        game.Run(1);
        Assert.Equal(
            [false, true, false],
            page.listIcon.Select(icon => icon.spr.Color == Color.White)
        );
        Assert.Equal(640, game.PointOf(page.listIcon[1]).X, 1f);
        // Choosing another dinosaur must replace the figure on the stage, not add a second one.
        Assert.Single(page.stage.GetAll<Figure>());

        game.Tap(game.Find("Play"));
        Assert.Same(DinosaurArt.All[1].Figure, game.Find<MGZombie>().ske.Data);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_row_that_fits_stands_still_in_the_middle(int count)
    {
        using var game = RunnerGame.Open(seed: 1, best: 0, [.. Enumerable.Range(0, count)]);
        game.Run(1);
        var page = game.Find<MGStartGameControl>();
        // The midpoint between the first and last medal; with a single medal both are the same
        // one.
        float Middle() =>
            (game.PointOf(page.listIcon[0]).X + game.PointOf(page.listIcon[^1]).X) / 2;
        Assert.Equal(640, Middle(), 1f);

        game.Tap(page.listIcon[0]);
        // Drags 500 pixels to the right. A row that fits must neither scroll nor take the drag as
        // a new choice.
        game.Drag(new(400, 220), new(900, 220));
        game.Run(1);
        Assert.Equal(0, page.currID);
        Assert.Equal(640, Middle(), 1f);
    }

    [Fact]
    public void A_long_row_keeps_a_medal_at_each_edge_and_brings_the_chosen_one_near_the_middle()
    {
        using var game = RunnerGame.Open(seed: 1, best: 0, [.. Enumerable.Range(0, 10)]);
        game.Run(1);
        var page = game.Find<MGStartGameControl>();
        Assert.Equal(9, page.currID);
        // Medals 3 and 9 lie at 100 and 1180, six steps apart, so the spacing is 180 and seven
        // medals fit between the edges.
        Assert.Equal(1180, game.PointOf(page.listIcon[9]).X, 1f);
        Assert.Equal(100, game.PointOf(page.listIcon[3]).X, 1f);

        game.Tap(page.listIcon[4]);
        game.Run(1);
        Assert.Equal(640, game.PointOf(page.listIcon[4]).X, 1f);
        // Centring medal 1 would put medal 0 at 460 and leave the left side empty. The row stops
        // with medal 0 at 100 instead, which leaves medal 1 at 280.
        game.Tap(page.listIcon[1]);
        game.Run(1);
        Assert.Equal(100, game.PointOf(page.listIcon[0]).X, 1f);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(300, false)]
    public void AFallShowsTheScoresAndKeepsTheBest(float best, bool isBeaten)
    {
        using var runner = new RunnerGame(best: best);
        var game = runner.Game;
        runner.Recruit(3);
        // No jump is made, so the leader runs into a gap by itself. The end comes a little later,
        // once the followers are lost too.
        game.RunUntil(() => runner.Leader.Owner.Position.Y < -4, within: 30);
        game.RunUntil(() => runner.IsOver, within: 2);
        game.Run(1.5);

        var (score, popup) = (runner.Run.Distance, game.Find<MGPopupEndGame>());
        var kept = isBeaten ? score : best;
        // The current score ends in a space and the best score does not. Invariant formatting
        // keeps the decimal point whatever the machine's culture.
        Assert.Equal(FormattableString.Invariant($"{score:F2} m "), popup.txtCurrscore.Text);
        Assert.Equal(FormattableString.Invariant($"{kept:F2} m"), popup.txtBestscore.Text);
        Assert.Equal(isBeaten, popup.recordShine.IsActive);
        Assert.Equal(kept, game.Machine.SavedPreferences().GetFloat("key_bestscore_minigame"));

        game.Tap(game.Find("Replay"));
        // The replay needs two steps to bring back the start page before Play can be tapped.
        game.Step(2);
        runner.Start();
        Assert.Equal((1, false), (runner.Army, runner.IsOver));
    }

    [Fact]
    public void APauseFreezesTheRunAndASecondPauseIsIgnored()
    {
        using var runner = new RunnerGame();
        var game = runner.Game;

        game.Tap(game.Find("Pause"));
        // Posts the event directly to get a second pause while the popup is already open.
        runner.Run.PostEvent(EventID.OnPaused);
        var x = runner.Leader.X;
        game.Run(1);
        Assert.Equal(x, runner.Leader.X);

        game.Tap(game.Find("Play"));
        game.Run(1);
        // One second at the starting speed of about 4. The tap that resumes the run must not also
        // be taken as a jump, hence no jump sound.
        Assert.InRange(runner.Leader.X - x, 3.8f, 4.4f);
        Assert.Equal(0, game.Sounds.Count("jumpup"));
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Replay")]
    [InlineData(null)]
    public void LeavingAPausedRunRestoresTime(string? button)
    {
        using var runner = new RunnerGame();
        var game = runner.Game;
        game.Tap(game.Find("Pause"));
        game.Run(0.5);

        // Without a button name the run is left by Escape. Otherwise the search is limited to the
        // popup, since other pages have buttons with the same names.
        if (button is null)
            game.Hit(Key.Escape);
        else
            game.Tap(runner.Run.pausePopup.SelfAndDescendants().First(each => each.Name == button));

        game.RunUntil(() =>
            button == "Replay"
                ? game.Shows<MGStartGameControl>()
                : game.Shows<ContinentSelectScreenManager>()
        );
        // The time scale belongs to the runtime, not the scene, so a pause left in force would
        // carry over into the next scene.
        Assert.Equal(1, game.Runtime.Time.Scale);
    }

    [Fact]
    public void TheMapLeadsToTheRunner()
    {
        using var game = RunnerGame.Open(seed: 1, best: 0, 0);
        game.Tap(game.Find("Home"));
        game.AwaitScene("MenuScene");
        game.Run(1);

        game.Tap(game.Find("Runner"));
        game.AwaitScene("Runner");

        Assert.True(game.Shows<MGStartGameControl>());
        Assert.False(ScreenLoadManager.Instance.IsLockScreen());
    }

    [Fact]
    public void WithNoLivingDinosaurTheMenuOpensInstead()
    {
        // The save has no living dinosaur, so the requested scene gives way to the menu, and the
        // screen lock must still be lifted.
        using var game = TestGame.Launch("Runner");

        game.AwaitScene("MenuScene");

        Assert.False(ScreenLoadManager.Instance.IsLockScreen());
    }
}
