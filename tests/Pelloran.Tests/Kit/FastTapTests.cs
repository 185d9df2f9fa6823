/*
 * Guards against swallowing too much: quick taps that close or open nothing must all arrive, in
 * the cave, runner, puzzle, farm, sound button and album. Each test taps one spot at the default
 * pace of TapsAt and counts arrivals, either with a ScenePresses component for taps on the scene
 * or with a handler on the button's Pressed event. Several also check the effect in the game.
 */
using Pelloran.Game.Cave;
using Pelloran.Game.Flow;
using Pelloran.Game.Gallery;
using Pelloran.Tests.Game.Farm;
using Pelloran.Tests.Game.Runner;
using static Pelloran.Tests.Game.Gallery.AlbumTests;
using static Pelloran.Tests.Kit.DoubleTapTests;

namespace Pelloran.Tests.Kit;

/// <summary>Taps as quick as a child's that close no popup all reach the game.</summary>
public sealed class FastTapTests
{
    private const int Taps = 6;

    [Fact]
    public void TheCavesStonesTakeEveryTapAndBreak()
    {
        using var game = CavePlay.OpenCave(0);
        var presses = game.Root.Add<ScenePresses>();
        var holes = game.FindAll<DinosaurBoneItem>(hole => hole.stateStone == DataSaveCave.Closed);

        game.TapsAt(game.PointOf(holes[0]), Taps);
        // The wait also ends when digging is over, so a stone that never changes fails the
        // assertion below instead of holding up the wait.
        game.RunUntil(() =>
            !game.Find<GameManager>().isDigBone || holes[0].stateStone != DataSaveCave.Closed
        );

        Assert.Equal(Taps, presses.Count);
        Assert.NotEqual(DataSaveCave.Closed, holes[0].stateStone);
    }

    [Fact]
    public void TheRunnerJumpsAtEveryTap()
    {
        using var run = new RunnerGame();
        var jumps = 0;
        run.Game.Find("Touch").Get<Button>()!.Pressed += () => jumps++;

        run.Game.TapsAt(new(640, 360), Taps);

        Assert.Equal(Taps, jumps);
    }

    [Fact]
    public void ThePuzzleAndTheFarmTakeEveryTap()
    {
        using var lab = OpenLab(save => save.WithFound(0));
        lab.OpenInAlbum(0);
        var presses = lab.Root.Add<ScenePresses>();
        lab.TapsAt(new(640, 360), Taps);
        Assert.Equal(Taps, presses.Count);

        using var farm = FarmPlay.VisitWith(FarmPlay.Resident(0));
        // The farm is a game of its own, so it needs a new counter, which starts from zero.
        presses = farm.Root.Add<ScenePresses>();
        farm.TapsAt(FarmPlay.Sky, Taps);
        Assert.Equal(Taps, presses.Count);
    }

    [Fact]
    public void TheSoundButtonTakesBothTapsOfADoubleTap()
    {
        using var game = TestGame.Open(ScreenLoadManager.SCREEN_MENU);
        List<float> volumes = [];
        EventDispatcher.Instance!.RegisterListener(
            EventID.OnSoundChange,
            (_, _) => volumes.Add(SoundManager.Instance!._volume)
        );

        game.TapsAt(game.PointOf(game.Find("SoundOn")), 2);

        // The first tap mutes and the second restores the volume, so both must have arrived, in
        // that order, and the button shows its first picture again.
        Assert.Equal([0, 1], volumes);
        Assert.Equal(Icon.SoundOn.Sprite(), game.Find("SoundOn").Get<KitButton>()!.Picture.Sprite);
    }

    [Fact]
    public void TheAlbumsArrowAndPagesTakeEveryTapAndSwipe()
    {
        using var lab = OpenLab(save => save.WithFound(0));
        var pager = lab.Find<GalleryDinosaurMenu>().scrollrectManager;
        var arrow = pager.nextButton!.Get<Button>()!;
        var (taps, swipes) = (0, 0);
        arrow.Pressed += () => taps++;
        pager._container.Pressed += () => swipes++;

        lab.TapsAt(lab.PointOf(arrow), Taps);
        lab.RunUntil(() => !pager.IsGliding);
        // Counts presses of the arrow and not pages, since the pager ignores turns asked for
        // during a glide; the check on the page asks only that at least one turn happened.
        Assert.Equal(Taps, taps);
        var page = pager.CurrentPage;
        Assert.True(page > 0, "No page was turned.");

        // Each begins on a case, as a child's finger leafs on.
        for (var swipe = 0; swipe < Taps; swipe++)
        {
            // Each swipe goes 400 pixels to the left in four frames.
            lab.Press(new(900, 360));
            lab.Glide(new(500, 360), frames: 4);
            lab.Release();
        }
        lab.RunUntil(() => !pager.IsGliding);
        Assert.Equal(Taps, swipes);
        Assert.True(pager.CurrentPage > page, "No page was turned.");
        // A swipe that begins on a case must not open that case's detail page.
        Assert.False(lab.Find<GalleryScreenManager>().detailPage.Owner.Active);
    }
}
