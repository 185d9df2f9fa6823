/*
 * Drives the probe program as a real game from outside, with clicks, keys, resizes and a close,
 * and judges it by its picture, its log and its recorded sound. Each test launches the shared game
 * itself before it does anything else, and Dispose ends it. AwaitView holds a test back until the
 * corners of the view are drawn where they belong. Left and FromFirstSound cut the recording down
 * to the samples that are measured.
 */
using Pelloran.Engine.Audio.Mixing;
using SkiaSharp;

namespace Pelloran.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// 655 of 32,767, about 2% of full scale: anything quieter does not count as a sound.
    /// </summary>
    private const int Audible = short.MaxValue / 50;

    private static readonly SKColor Backdrop = SKColor.Parse(ProbeProgram.Backdrop);
    private static readonly SKColor Mark = SKColor.Parse(ProbeProgram.TopLeftMark);

    private readonly RealGame game = new() { Program = "Pelloran.Tests.dll" };

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void The_window_draws_takes_clicks_and_Vietnamese_resizes_and_saves_when_closed()
    {
        game.Launch("--verbose");
        AwaitView(window: new(1280, 720), left: 0, top: 0);

        game.Click(1206, 646, times: 20);
        game.AwaitLog("clicked 20");

        game.Click(640, 360);
        // The second p is there for BackSpace to take away, so the log must show the text with
        // one.
        game.Type("Khủng long đẹpp");
        game.Hit("BackSpace");
        game.Hit("Return");
        game.AwaitLog("typed <Khủng long đẹp>");
        game.Hit("Escape");
        game.AwaitLog("released Escape");

        game.Resize(1024, 768);
        AwaitView(window: new(1024, 768), left: 0, top: 0);
        game.Resize(1200, 450);
        // At most 16:9, the view is 800 wide at a height of 450, which leaves bars of 200 on each
        // side. Below, at least 4:3, it is 480 high at a width of 640, with bars of 140.
        AwaitView(window: new(1200, 450), left: 200, top: 0);
        game.Resize(640, 760);
        AwaitView(window: new(640, 760), left: 0, top: 140);
        // The same button as at 1206, 646: it was 74 from the right and bottom edges, and is 37
        // from those of the view at half the scale, whose bottom is at 620.
        game.Click(603, 583);
        game.AwaitLog("clicked 21");

        Assert.Equal(0, game.Close());
        Assert.Equal(1, game.Machine.SavedPreferences().GetInt("heard_quit"));
        // Each click was read once, and no more came after the last.
        Assert.Equal(
            Enumerable.Range(1, 21).Select(count => $"clicked {count}"),
            game.Process.Errors.Where(line => line.Contains("clicked "))
                .Select(line => line[line.IndexOf("clicked ", StringComparison.Ordinal)..])
        );
    }

    [WindowFact]
    public void An_effect_and_then_music_are_heard_in_the_recorded_mix()
    {
        game.Launch();
        game.Await(() => Left().Length > 0);
        Assert.All(Left(), sample => Assert.Equal(0, sample));

        game.Click(74, 646);
        // More than the second that is measured, so that the last sample comes after the tone and
        // can be checked for silence.
        game.Await(() => FromFirstSound(Left()).Length > 1.2 * Mixer.SampleRate);
        var heard = FromFirstSound(Left());
        var tone = heard[..Mixer.SampleRate];
        // One second of 400 Hz at half scale.
        Assert.InRange(tone.Zip(tone.Skip(1)).Count(pair => pair is (< 0, >= 0)), 395, 405);
        Assert.InRange(tone.Max() / (float)short.MaxValue, 0.45, 0.6);
        Assert.Equal(0, heard[^1]);

        // Music is looked for only in what is recorded from here on, so the effect before it
        // cannot count.
        var quietUntil = Left().Length;
        game.Click(1206, 74);
        game.Await(() =>
            Left()[quietUntil..].Count(sample => sample > Audible) > Mixer.SampleRate / 10
        );
    }

    /// <summary>
    /// Empty while nothing audible is recorded, so a wait on its length goes on.
    /// </summary>
    private static short[] FromFirstSound(short[] samples) =>
        samples.AsSpan().IndexOfAnyInRange((short)Audible, short.MaxValue) is >= 0 and var first
            ? samples[first..]
            : [];

    private short[] Left()
    {
        var recorded = game.RecordedSound();
        var left = new short[recorded.Length / Mixer.Channels];
        // The channels are interleaved: the first sample of each group is the left one.
        for (var i = 0; i < left.Length; i++)
            left[i] = recorded[i * Mixer.Channels];
        return left;
    }

    /// <summary>Waits for the view to stand upright at a place in the window, with bars around it.</summary>
    private void AwaitView(SKSizeI window, int left, int top) =>
        game.AwaitPicture(picture =>
            picture.Info.Size == window
            && picture.GetPixel(left + 2, top + 2) == Mark
            && picture.GetPixel(window.Width - left - 3, window.Height - top - 3) == Backdrop
            && (
                left + top == 0
                || picture.GetPixel(Math.Max(left - 2, 0), Math.Max(top - 2, 0)) != Mark
            )
        );
}
