/*
 * Checks when an AudioSource sounds and falls silent, through a speaker in an empty game whose
 * game.Sounds records the playbacks. xUnit builds a new game, clip and source for each test case.
 * The tests move time on with game.Run and compare the source's state with that record; their
 * figures rest on a clip of one second at pitch 1.
 */
namespace Pelloran.Tests.Engine.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly AudioClip second;
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        second = game.Runtime.Audio.Clip("fixtures/short-tone");
        source = game.Root.Child("Speaker").Add(new AudioSource { Clip = second });
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 1.4, 2.4)]
    public void A_clip_lasts_by_its_length_pitch_and_delay_whatever_the_time_scale(
        float pitch,
        float delay,
        double lasts
    )
    {
        // At scale 0 the game's scaled time stands still, so the clip can reach its end here only
        // if sound ignores the scale.
        game.Runtime.Time.Scale = 0;
        source.Pitch = pitch;
        source.PlayDelayed(delay);
        Assert.Equal(delay == 0, game.Sounds.IsAudible(second.Name));

        // Stops 0.05 s before the end, then goes 0.05 s past it: 0.45 s and 0.55 s at pitch 2.
        game.Run(lasts - 0.05);
        Assert.True(source.IsPlaying);
        game.Run(0.1);
        Assert.False(source.IsPlaying);
        Assert.Single(game.Sounds.Played);
    }

    [Fact]
    public void A_pause_keeps_the_place_and_a_second_play_starts_over()
    {
        source.Play();
        game.Run(0.7);
        source.Pause();
        game.Run(5);
        source.Play();
        // 0.7 s before the pause and 0.2 s after it make 0.9 s of the one-second clip, in a single
        // playback.
        game.Run(0.2);
        Assert.True(Assert.Single(game.Sounds.Played) is { IsOver: false });

        source.Play();
        // Had the clip not started over, it would have ended 0.1 s into this run.
        game.Run(0.9);
        Assert.Same(game.Sounds.Played[1], Assert.Single(game.Sounds.Audible));
    }

    [Fact]
    public void One_shots_overlap_a_loop_and_follow_the_volume_until_the_object_goes_off()
    {
        source.Loop = true;
        source.Play();
        source.PlayOneShot(second, 0.5f);
        source.Volume = 0.4f;
        // The one-shot's own 0.5 is multiplied by the source's later volume: 0.5 * 0.4 = 0.2.
        Assert.Equal([0.4f, 0.2f], game.Sounds.Audible.Select(playback => playback.Volume));

        game.Run(3);
        Assert.Single(game.Sounds.Audible);

        source.Owner.Active = false;
        source.Play();
        Assert.Empty(game.Sounds.Audible);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("absent")]
    public void An_unreadable_file_is_reported_once_and_is_silent(string name)
    {
        source.Clip = game.Runtime.Audio.Clip($"fixtures/{name}");
        source.Play();
        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Empty(game.Sounds.Played);
        Assert.Contains(name, Assert.Single(game.Log.Errors));
    }
}
