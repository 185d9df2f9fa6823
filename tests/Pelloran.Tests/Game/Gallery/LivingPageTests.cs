/*
 * Covers the page of an assembled dinosaur, with its board and spoken texts, and the way dinosaurs
 * behave when left alone, tapped or hidden. Tests start from AlbumTests.OpenLab, enter a page
 * through the album or by assembling the bones, and then let measured time pass. What happened is
 * read from the figure's current clip, the control's State and the sounds recorded by the game.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Gallery;
using Pelloran.Shell.SceneLanguage;
using Pelloran.Tests.Overlay;
using static Pelloran.Game.Gallery.GalleryDinosaurControl.STATE_GALLERY_DINOSAUR;
using static Pelloran.Tests.Game.Gallery.AlbumTests;

namespace Pelloran.Tests.Game.Gallery;

public class LivingPageTests
{
    [Theory]
    [InlineData(0, TYPE_LANGUAGE.ENGLISH, "anco", "x400", "three horns")]
    [InlineData(1, TYPE_LANGUAGE.VIETNAMESE, "an thit", "x420", "quả chuối")]
    public void TheBoardTellsAboutItsDinosaur(
        int id,
        TYPE_LANGUAGE language,
        string diet,
        string weight,
        string words
    )
    {
        using var game = OpenLab(save => save.WithAlive(0, 1));
        // Set before the page is opened, so that its board is filled in this language.
        LanguageToolExtensions.LANGUAGE = language;
        game.OpenInAlbum(id);
        game.Run(0.5);
        var page = game.Find<GalleryDinosaurFinal>();

        Assert.Equal((diet, weight), (page.sprTypeEaten.Sprite!.Name, page.txtScaleWeight.Text));
        Assert.Contains(words, page.txtInfoDinosaur.Owner.Get<Label>()!.Text);

        game.Tap(game.Find("Close"));
        // Closing must both hide the board and silence the description, as either one still being
        // active fails the check. Info brings back both.
        Assert.False(page.boardInfo.IsActive || page.dinosaurDescriptionAudioSource.IsPlaying);
        game.Tap(game.Find("Info"));
        Assert.True(page.boardInfo.IsActive);
        Assert.Contains(game.Sounds.Audible, s => s.Clip == Dinosaurs.Record(id).audioDescription);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Back")]
    [InlineData("Album")]
    public void TheDescriptionFollowsTheNameUnlessThePageWasLeft(string? leaveBy)
    {
        using var game = OpenLab(save => save.WithFound(0));
        game.Assemble(0);
        // The description is due half a second after the name has ended. The checks 0.1 s before
        // and after that moment allow it neither early nor late.
        var pause = Dinosaurs.Record(0).audioName!.Length + 0.5;
        Assert.True(game.Sounds.IsAudible("name-0"));

        if (leaveBy is not null)
        {
            game.Tap(game.Find(leaveBy));
            game.OpenInAlbum(0);
            Assert.Single(game.FindAll<GalleryDinosaurControl>());
            // Waits a second past the due time, counted from the return to the page, so a
            // description still pending from before the page was left would show up here.
            game.Run(pause + 1);
            Assert.DoesNotContain("about-0", game.Sounds.Names);
            return;
        }
        game.Run(pause - 0.1);
        Assert.DoesNotContain("about-0", game.Sounds.Names);
        game.Run(0.2);
        Assert.True(game.Sounds.IsAudible("about-0"));
    }

    [Fact]
    public void LeftAloneItNapsWakesAndPlaysAndOnlyTheOneInViewIsHeard()
    {
        using var game = OpenLab(save => save.WithAlive(0, 1, 2, 3));
        var figure = game.Find<GalleryDinosaurMenu>().items[0].ske!;
        var snores = figure.Owner.GetInChildren<ParticleSystem>()!;
        List<string?> clips = [figure.Current()];

        // Collects changes of clip only, for at most 2400 steps, and stops early at the fifth
        // clip.
        for (var frame = 0; frame < 60 * 40 && clips.Count < 5; frame++)
        {
            game.Step();
            if (figure.Current() != clips[^1])
                clips.Add(figure.Current());
            // The three other dinosaurs are out of view. If one of their snores were heard while
            // the first is awake, the two sides would differ.
            Assert.Equal(snores.IsEmitting, game.Sounds.IsAudible("sleep"));
        }

        Assert.Equal(["idle", "dow", "up", "idle", "walk"], clips);
        Assert.Contains(game.Sounds.Played, s => s.Clip == Dinosaurs.Record(0).audioDown);
        Assert.Contains("sleep", game.Sounds.Names);
    }

    [Fact]
    public void ATapStartsAGameThatFurtherTapsDoNotInterrupt()
    {
        using var game = OpenLab(save => save.WithAlive(0));
        game.OpenInAlbum(0);
        var dinosaur = game.Find<GalleryDinosaurControl>();
        var figure = dinosaur.Owner.Get<Figure>()!;

        game.Tap(game.Find("Dinosaur"));
        Assert.Equal("walk", figure.Current());
        game.Tap(game.Find("Dinosaur"));
        // The limit is the length of one walk clip. Had the second tap restarted the clip, the
        // game would run past it.
        game.RunUntil(() => dinosaur.State != Toy, within: figure.Duration("walk"));

        Assert.Equal(1, game.Sounds.Count("walk"));
        Assert.DoesNotContain("call-eat", game.Sounds.Names);
    }

    [Fact]
    public void ADinosaurHiddenInMidGameCarriesOnWhenTheAlbumReturns()
    {
        using var game = OpenLab(save => save.WithAlive([.. Enumerable.Range(0, 10)]));
        var others = game.FindAll<GalleryDinosaurControl>()[1..];
        game.TapInAlbum(0);
        game.Run(0.3);
        // The clicks fall in the middle of the zoom, while the others can still begin to play; the
        // finished zoom then hides them with their game under way.
        others.ForEach(dinosaur => dinosaur.Click());
        game.AwaitZoom();

        game.Back();

        // Not all of them need still be playing, but at least one must be, or the checks that
        // follow would prove nothing.
        var playing = others.FindAll(dinosaur => dinosaur.State == Toy);
        Assert.NotEmpty(playing);
        foreach (var dinosaur in playing)
            Assert.Equal("eat", dinosaur.Owner.Get<Figure>()!.Current());
        game.RunUntil(() => playing.TrueForAll(dinosaur => dinosaur.State != Toy), within: 4);
    }
}
