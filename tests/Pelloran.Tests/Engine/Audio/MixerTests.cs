/*
 * Listens to the samples a Mixer produces for playbacks that a real AudioSource started in an
 * empty game. Hear plays a tone in the game, hands the newest recorded playback to the mixer and
 * waits until it can be heard. MixLeft then draws samples, and the amount drawn, not game time,
 * sets how far the sound has moved on.
 */
using Pelloran.Engine.Audio.Mixing;

namespace Pelloran.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const float ToneLevel = 0.5f;
    private const int ToneHertz = 400;

    private readonly TestGame game = TestGame.Empty();
    private readonly Mixer mixer = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("short-tone", 1, 1)]
    [InlineData("short-tone", 1.5, 0.5)]
    [InlineData("long-tone", 2, 0.25)]
    public void A_loop_is_heard_at_its_pitch_and_volume_with_no_gap_at_the_seam(
        string tone,
        float pitch,
        float volume
    )
    {
        Hear(
            tone,
            new AudioSource
            {
                Loop = true,
                Pitch = pitch,
                Volume = volume,
            }
        );

        var left = MixLeft(seconds: 6);

        // A step from below zero to zero or above happens once a cycle, so 6 s at pitch 1.5 should
        // give about 3600, or 600 Hz.
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair is (< 0, >= 0));
        Assert.InRange(cycles / 6f, ToneHertz * pitch - 2, ToneHertz * pitch + 2);
        // A stretch is 5 ms, two cycles at 400 Hz, so a gap where the loop joins would lower some
        // stretch's peak. The last may be cut short and is left out.
        Assert.All(
            left.Chunk(Mixer.SampleRate / 200).SkipLast(1),
            stretch => Assert.InRange(stretch.Max() / volume, ToneLevel * 0.85, ToneLevel * 1.15)
        );
    }

    [Fact]
    public void A_pause_a_stop_and_the_end_of_a_clip_all_fall_silent()
    {
        var source = Hear("short-tone", new AudioSource());
        source.Pause();
        // Looks at the tail alone, so sound just after the pause does not count.
        Assert.Equal(0, MixLeft(seconds: 2)[^1000..].Max());

        source.Play();
        Assert.True(MixLeft(seconds: 0.5)[^1000..].Max() > 0.4);
        // 0.5 s and 0.6 s together pass the end of the one-second clip.
        Assert.Equal(0, MixLeft(seconds: 0.6)[^1000..].Max());

        Hear("long-tone", new AudioSource()).Stop();
        Assert.Equal(0, MixLeft(seconds: 0.1)[^1000..].Max());
    }

    [Fact]
    public void Many_sounds_at_once_never_pass_full_scale()
    {
        Hear("short-tone", new AudioSource { Loop = true });
        for (var i = 0; i < 8; i++)
            mixer.Start(game.Sounds.Played[0]);

        // Nine tones of 0.5 would add up to 4.5; the peak must come near 1 without passing it.
        Assert.InRange(MixLeft(seconds: 0.5).Max(Math.Abs), 0.9, 1);
    }

    private AudioSource Hear(string tone, AudioSource source)
    {
        source.Clip = game.Runtime.Audio.Clip($"fixtures/{tone}");
        game.Root.Add(source).Play();
        mixer.Start(game.Sounds.Played[^1]);
        // Each try draws another 0.01 s, so the sound has already begun when a test starts to
        // measure.
        game.Await(() => MixLeft(seconds: 0.01).Max() > 0);
        return source;
    }

    private float[] MixLeft(double seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(samples);
        // Samples of the channels alternate, and the left one comes first in each group.
        return [.. samples.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
