/*
 * Opens the Gallery scene on a prepared save and checks the album: how its stands look, where a
 * tap on one leads, and how Back returns. OpenLab builds the save and starts the game, and
 * LooksOfStands reduces the stands to plain values that can be compared. Figures are moved between
 * album and detail page rather than copied, so some tests compare object identity. OpenLab and
 * AssertNear also serve the other gallery tests.
 */
using Pelloran.Game.Flow;
using Pelloran.Game.Gallery;
using Pelloran.Game.Menu;
using Pelloran.Shell.Loading;
using Pelloran.Tests.Overlay;

namespace Pelloran.Tests.Game.Gallery;

public class AlbumTests
{
    /// <summary>
    /// The default seed is fixed, so tests that expect a certain course of events get the same one
    /// on each run.
    /// </summary>
    internal static TestGame OpenLab(Action<DataSave> progress, int seed = 1) =>
        TestGame.Open("Gallery", new TestMachine().WithSave(progress), seed);

    [Fact]
    public void EachStandShowsHowFarItsDinosaurHasCome()
    {
        using var game = OpenLab(save => save.WithAlive(0, 2).WithFound(1, 2));

        // Stand 0 holds a living dinosaur and stand 1 a shaded one with its new label. Number 2 is
        // both alive and found, and the found bones win: it is shown as still to be assembled.
        // Stand 3 has neither and shows only the hint, without a name.
        Assert.Equal(
            [
                (true, 0, false, "Triceratops", false),
                (false, 0.718f, true, "Tyrannosaurus", false),
                (false, 0.718f, true, "Stegosaurus", false),
                (false, 1, false, "", true),
            ],
            LooksOfStands(game)[..4]
        );
        Assert.Contains("menu", game.Sounds.Names);
    }

    [Fact]
    public void WithArtPreparedOnWorkersTheStandsOutOfViewAreDressedOnceItShows()
    {
        static void Progress(DataSave save) => save.WithAlive(0, 3, 7).WithFound(2, 8);
        using var atOnce = OpenLab(Progress);
        using var game = TestGame.Open(
            "Gallery",
            new TestMachine { PrepareArt = true }.WithSave(Progress)
        );
        var album = game.Find<GalleryDinosaurMenu>();

        // Only the first two stands must be dressed when the scene appears. The rest follow while
        // the game runs, and must end up looking as they do when dressed at once.
        Assert.All(album.items[..2], icon => Assert.NotNull(icon.dinosaurSet));
        Assert.Contains(album.items, icon => icon.dinosaurSet is null);
        game.Await(() => album.items.All(icon => icon.dinosaurSet is not null));
        Assert.Equal(LooksOfStands(atOnce), LooksOfStands(game));
    }

    /// <summary>
    /// Parts that are not running count as 0 or an empty text, so a leftover value in a hidden part
    /// cannot make two stands differ.
    /// </summary>
    private static (bool Lives, float Shade, bool New, string Name, bool Hint)[] LooksOfStands(
        TestGame game
    ) =>
        [
            .. game.Find<GalleryDinosaurMenu>()
                .items.Select(icon =>
                    (
                        icon.ske is not null,
                        icon.sprRenderer.IsRunning ? icon.sprRenderer.Color.A : 0,
                        icon.labelNew.IsActive,
                        icon.txtNameDino.IsRunning ? icon.txtNameDino.Text : "",
                        icon.imgHint.IsRunning
                    )
                ),
        ];

    [Theory]
    [InlineData(0, "Continent")]
    [InlineData(2, "Continent")]
    [InlineData(3, "Gallery")]
    public void ADigBeginsOnlyAfterTheOneBeforeIt(int id, string scene)
    {
        // Only dinosaur 1 has been found. Dig 0 has none before it and dig 2 follows a found one,
        // so both open; dig 3 is refused because 2 is missing.
        using var game = OpenLab(save => save.WithFound(1));

        game.TapInAlbum(id);
        game.AwaitScene(scene);

        var refused = scene == "Gallery";
        Assert.Equal(refused ? 0 : id, Config.ID_CURRENT_CAVE);
        Assert.Equal(refused, game.Sounds.Names.Contains("DinosaurNotAvaiable"));
        if (!refused)
            return;
        var guide = game.Find<GalleryHumanControl>();
        Assert.Equal((12, "fail"), (guide.txtInfo.keyText, guide.ske.Current()));
        game.Run(0.3);
        game.Tap(game.Find("Close"));
        Assert.False(guide.IsRunning);
    }

    [Fact]
    public void ComingFromTheCaveGoesStraightToThePuzzleAndBackLeadsOutStepByStep()
    {
        using var game = TestGame.Launch(
            "Gallery",
            new TestMachine().WithSave(save => save.WithFound(6))
        );
        (Config.ID_CURRENT_CAVE, Config.IS_BACK_TO_DETAIL_BONE) = (6, true);
        game.AwaitScene("Gallery");

        // This press comes while the puzzle is still opening and must have no effect: a second
        // later the puzzle's title is there. The next press leads to the album, and the one after
        // that to the menu.
        game.Back();
        game.Run(1);
        Assert.Equal(
            "Spinosaurus",
            game.Find<GalleryDinosaurDetailManager>().txtTitleDinosaur.Text
        );
        Assert.False(Config.IS_BACK_TO_DETAIL_BONE);
        Assert.Superset(
            new HashSet<string> { "gallery", "onBeginPuzzleBone" },
            game.Sounds.Names.ToHashSet()
        );
        Assert.DoesNotContain("menu", game.Sounds.Names);

        game.Back();
        game.AwaitZoom();
        var album = game.Find<GalleryDinosaurMenu>();
        Assert.Equal((6, 1), (album.scrollrectManager.CurrentPage, album.Owner.LocalScale.X));
        Assert.Empty(game.Root.GetAll<GalleryDinosaurPuzzleItem>(includeInactive: true));

        game.Back();
        game.AwaitScene(ScreenLoadManager.SCREEN_MENU);
        Assert.True(game.Shows<ContinentSelectScreenManager>());
    }

    [Fact]
    public void ADinosaurTappedAtTheSideComesToTheStageAndReturnsToItsStand()
    {
        using var game = OpenLab(save => save.WithAlive(0, 1));
        var icon = game.Find<GalleryDinosaurMenu>().items[1];
        var figure = icon.ske!.Owner;
        // Place and scale are noted first, because the page takes over this very figure and must
        // later put it back under the same parent.
        var (place, scale) = (figure.LocalPosition, figure.LocalScale);

        game.Tap(game.PointAt(new(4.6f, 1)));
        game.AwaitZoom();
        Assert.Same(icon.ske, game.Find<GalleryDinosaurFinal>().ske);
        AssertNear(icon.dinosaurSet.posSkeleton, figure.Position);
        AssertNear(scale, figure.WorldScale);
        Assert.True(game.Sounds.IsAudible("name-1"));

        game.Tap(game.Find("Back"));
        game.Run(1);
        Assert.Same(icon.contentParent, figure.Parent);
        AssertNear(place, figure.LocalPosition);
        AssertNear(scale, figure.LocalScale);
    }

    /// <summary>
    /// Compares x and y only, so a difference in depth passes unnoticed.
    /// </summary>
    internal static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(
            Vector2.Distance(expected.XY(), actual.XY()) < 0.005f,
            $"{actual} is not {expected}."
        );
}
