namespace Pelloran.Engine.Audio.Mixing;

/// <summary>One playback inside the mixer: resamples it for its pitch and smooths its level.</summary>
internal sealed class MixerChannel(Playback playback, Task<IFrameReader> opening)
{
    /// <summary>The level moves its whole range in 10 ms at the fastest; a jump would click.</summary>
    private const float GainStep = 1 / (0.01f * Mixer.SampleRate);

    private float gain = playback.Volume;
    private Vector2 previous;
    private Vector2 next;
    private double between = 1;

    /// <summary>Adds its share to the mix. Returns false once it has nothing more to give.</summary>
    public bool AddTo(Span<float> samples)
    {
        if (!opening.IsCompleted)
            return !playback.IsStopped;
        try
        {
            return AddTo(samples, opening.Result);
        }
        catch (Exception)
        {
            // A file damaged midway falls silent: nothing may be thrown on the device's thread.
            return false;
        }
    }

    private bool AddTo(Span<float> samples, IFrameReader reader)
    {
        var stopped = playback.IsStopped;
        var halted = stopped || playback.IsPaused;
        var target = halted ? 0 : playback.Volume;
        var step = (double)playback.Pitch * reader.SampleRate / Mixer.SampleRate;

        for (var i = 0; i < samples.Length; i += Mixer.Channels)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            if (halted && gain <= 0)
                return !stopped;
            for (; between >= 1; between--)
            {
                previous = next;
                if (!reader.TryRead(out next) && !TryStartOver(reader))
                    return false;
            }
            var frame = Vector2.Lerp(previous, next, (float)between) * gain;
            samples[i] += frame.X;
            samples[i + 1] += frame.Y;
            between += step;
        }
        return true;
    }

    private bool TryStartOver(IFrameReader reader)
    {
        if (!playback.Loop)
            return false;
        reader.Rewind();
        return reader.TryRead(out next);
    }
}
