/*
 * Checks the map of sites: paging, site pictures, ways into other scenes and the dotted path to a
 * new find. Each test describes a save, and OnMap opens another scene with it before loading the
 * menu with the return flag set, so the map comes up directly. ReturnToMap can be called again on
 * the same game to see what a second visit changes.
 */
using Pelloran.Game.Flow;
using Pelloran.Game.Menu;
using Pelloran.Game.UI;

namespace Pelloran.Tests.Game.Menu;

public class MapTests
{
    /// <summary>Comes to the map as a back button of another scene does.</summary>
    private static TestGame OnMap(Action<DataSave> save)
    {
        var game = TestGame.Open("SelectLanguage", new TestMachine().WithSave(save));
        ReturnToMap(game);
        return game;
    }

    private static void ReturnToMap(TestGame game)
    {
        var left = game.Root;
        Config.IS_BACK_TO_SELECT_CONTINENT = true;
        ScreenLoadManager.Instance.LoadLevel("MenuScene");
        // Waiting for the lock alone could end at once, while the old scene is still in place. The
        // root has to change as well.
        game.RunUntil(() => game.Root != left && !ScreenLoadManager.Instance.IsLockScreen());
    }

    private static ContinentSelectItem Site(TestGame game, int id) =>
        game.Find<ContinentSelectItem>(site => site.idContinent == id);

    private static int PageInView(TestGame game) => game.SiteInView().idContinent;

    [Fact]
    public void ArrowsLeadToEverySiteAndTheLastOpensItsCaveOnAFreshSave()
    {
        using var game = OnMap(_ => { });
        // The map starts at site 0, so the tap numbered id must bring site id into view and store
        // the same number as the last page.
        for (var id = 1; id < 10; id++)
        {
            game.Tap(game.Find("Right"));
            Assert.Equal((id, id), (PageInView(game), Prefs.Instance.LastPageMenu));
        }
        // On the last site there is nothing further to turn to, so the right arrow must be hidden.
        Assert.False(game.Shows<Button>(button => button.Owner.Name == "Right"));

        // Even on a save without progress, tapping the lock picture opens that site's cave.
        game.Tap(Site(game, 9).sprLock);
        game.AwaitScene("Continent");
        Assert.Equal(9, Config.ID_CURRENT_CAVE);
    }

    [Fact]
    public void ADragThatBeginsOnASiteTurnsThePageAndOpensNothing()
    {
        using var game = OnMap(_ => { });
        var site = game.PointOf(Site(game, 0));
        // Moves 640 pixels left, far enough to turn one page. An unlocked screen afterwards shows
        // that the release did not also count as a tap that loads a cave.
        game.Drag(site, site - new Vector2(640, 0));

        Assert.Equal(1, PageInView(game));
        Assert.False(ScreenLoadManager.Instance.IsLockScreen());
    }

    [Fact]
    public void EachSiteShowsHowFarItsDinosaurHasCome()
    {
        using var game = OnMap(save =>
            save.WithBones(0, 1, 2).WithFound(1).WithAlive(2, 3).WithFound(3)
        );

        // Sprite names are joined in the order GetAll yields them, so a missing, extra or
        // reordered picture fails. Site 3 is marked alive and then found, and must look like site
        // 1, which is only found, not like the living site 2.
        Assert.Equal(
            ["pit mound cuoc", "pit 1", "pit l2", "pit 3"],
            Enumerable
                .Range(0, 4)
                .Select(id =>
                    string.Join(
                        ' ',
                        Site(game, id).Owner.GetAll<SpriteRenderer>().Select(each => each.Sprite)
                    )
                )
        );
    }

    [Theory]
    [InlineData("Farm", "Pelloran")]
    [InlineData("Runner", "Runner")]
    public void FarmAndRunnerWaitForALivingDinosaur(string button, string scene)
    {
        // The block disposes the first game before the second one opens, so only one is running
        // while shared instances such as Prefs.Instance are in use.
        using (var waiting = OnMap(save => save.WithFound(0)))
            Assert.False(waiting.Shows<Button>(each => each.Owner.Name == button));

        using var game = OnMap(save => save.WithAlive(0));
        game.Tap(game.Find(button));
        game.AwaitScene(scene);
    }

    [Fact]
    public void ANewFindLeadsOnToTheNextSiteOnce()
    {
        using var game = OnMap(save =>
        {
            save.WithFound(0, 1, 2);
            (Prefs.Instance.MaxLevel, Prefs.Instance.IsFoundNew) = (2, true);
        });
        // The map first opens on the site of the find and only then moves on.
        Assert.Equal(2, PageInView(game));

        game.Run(0.3);
        var dots = game.FindAll<AutoActivePoint>();
        Assert.Equal(19, dots.Count);
        Assert.InRange(dots.Count(dot => dot.IsShown), 1, 9);
        Assert.Equal(3, PageInView(game));
        // When site 3 comes into view at most 9 of the 19 dots are shown; a single further step
        // must show the rest.
        game.Step();
        Assert.All(dots, dot => Assert.True(dot.IsShown));

        // The find has been announced by now, so a second visit stays on site 3 and draws no path.
        ReturnToMap(game);
        game.Run(1);
        Assert.False(game.Shows<AutoActivePoint>());
        Assert.Equal(3, PageInView(game));
    }

    // When a later cave was finished first, a restart pulls the furthest dinosaur back to -1.
    [Theory]
    [InlineData(new[] { 5 }, 0, false)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, 9, true)]
    public void NoPathLeadsOffTheMap(int[] found, int page, bool staysNew)
    {
        using var game = OnMap(save =>
        {
            // The last entry of found becomes the furthest level: 5 in the first case, 9 in the
            // second.
            save.WithFound(found);
            (Prefs.Instance.MaxLevel, Prefs.Instance.IsFoundNew) = (found[^1], true);
        });
        game.Run(1);

        // With only 5 found, the map rests on site 0 and the flag is cleared. With all ten found
        // it stays on site 9 and keeps the flag, as there is no site 10 to lead to.
        Assert.Equal((page, staysNew), (PageInView(game), Prefs.Instance.IsFoundNew));
        Assert.False(game.Shows<AutoActivePoint>());
    }
}
