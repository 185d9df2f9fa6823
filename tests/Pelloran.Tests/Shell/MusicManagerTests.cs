using static Pelloran.Shell.Sound.MusicManager;

namespace Pelloran.Tests.Shell;

public sealed class MusicManagerTests : IDisposable
{
    private const float HalfVolumeLevel = 0.0625f;

    private readonly TestGame game = TestGame.Empty();
    private readonly MusicManager music;

    public MusicManagerTests()
    {
        game.Root.Child("Bus").Add<EventDispatcher>();
        Prefs.Instance.SetVolumeMusic(0.5f);
        music = game.Root.Child("Music").Add<MusicManager>();
        game.Step();
    }

    private (string Track, float Level) Heard =>
        game
            .Sounds.Audible.Select(playback => (playback.Clip.Name, playback.Volume))
            .SingleOrDefault(("", 0));

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_starts_on_the_menu_track_at_the_stored_volume_and_a_later_player_gives_way()
    {
        var late = game.Root.Child("Late").Add<MusicManager>();
        game.Run(300);

        Assert.Equal(("menu", HalfVolumeLevel), Heard);
        Assert.True(late.IsDestroyed);
        Assert.Same(music, MusicManager.Instance);
    }

    [Fact]
    public void A_track_change_fades_out_rests_fades_in_and_is_announced_twice()
    {
        List<double> notices = [];
        var began = game.Runtime.Time.Now;
        music.RegisterListener(
            EventID.OnMusicChange,
            (_, _) => notices.Add(Math.Round(game.Runtime.Time.Now - began, 1))
        );

        music.ChangeTrack(MUSIC_TRACK.DETAIL_GALLERY);
        game.Run(0.15);
        Assert.True(Heard is ("menu", > 0 and < HalfVolumeLevel));
        game.Run(0.2);
        Assert.Empty(game.Sounds.Audible);
        game.Run(0.2);
        Assert.True(Heard is ("gallery", > 0 and < HalfVolumeLevel));
        game.Run(2);

        Assert.Equal(("gallery", HalfVolumeLevel), Heard);
        Assert.Equal([0.8, 1.4], notices);
    }

    [Fact]
    public void A_scene_entered_during_a_track_change_plays_its_own_track()
    {
        music.ChangeTrack(MUSIC_TRACK.DETAIL_GALLERY);
        game.Run(0.2);
        music.FadeOut();
        music.FadeIn(MUSIC_TRACK.FARM);
        game.Run(2);

        Assert.Equal(("farm", HalfVolumeLevel), Heard);
    }

    [Theory]
    [InlineData(MUSIC_TRACK.CAVE, "cave")]
    [InlineData(MUSIC_TRACK.NONE, "menu")]
    public void A_fade_in_waits_for_the_fade_out_even_in_a_paused_game(
        MUSIC_TRACK track,
        string then
    )
    {
        game.Runtime.Time.Scale = 0;
        music.FadeOut();
        music.FadeIn(track);

        game.Run(0.2);
        Assert.Equal("menu", Heard.Track);
        game.Run(0.6);
        Assert.Equal((then, HalfVolumeLevel), Heard);
    }

    [Fact]
    public void A_volume_listener_follows_the_music_and_catches_up_after_being_off()
    {
        var speaker = game.Root.Child("Speaker");
        var source = speaker.Add<AudioSource>();
        speaker.Add(
            new AudioVolumeListener
            {
                audioSource = source,
                typeListen = AUDIOTYPE.MUSIC,
                scale = 0.5f,
            }
        );
        game.Step();

        music.volume = 0.8f;
        music.PostEvent(EventID.OnMusicChange);
        Assert.Equal(0.4f, source.Volume);

        speaker.Active = false;
        music.volume = 0;
        music.PostEvent(EventID.OnMusicChange);
        Assert.Equal(0.4f, source.Volume);
        speaker.Active = true;
        Assert.Equal(0, source.Volume);
    }
}
