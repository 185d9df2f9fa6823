using System.Collections.Concurrent;

namespace Pelloran.Engine.Audio.Mixing;

/// <summary>Adds up every playback into the stereo samples that a sound device asks for.</summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>Frames a second of the mix.</summary>
    public const int SampleRate = 44100;

    /// <summary>Samples in a frame of the mix: left, then right.</summary>
    public const int Channels = 2;

    /// <summary>A longer clip is decoded as it plays and never held whole.</summary>
    private const float LongestKeptSeconds = 4;

    /// <summary>The level above which a loud mix is rounded off so that it cannot clip.</summary>
    private const float Knee = 0.8f;

    private readonly Dictionary<AudioClip, Task<DecodedClip>> decoded = [];
    private readonly ConcurrentQueue<MixerChannel> starting = [];
    private readonly List<MixerChannel> channels = [];

    /// <summary>Takes a playback on the main thread; its file is opened on a worker.</summary>
    public void Start(Playback playback) =>
        starting.Enqueue(new MixerChannel(playback, Open(playback.Clip)));

    /// <summary>Fills a buffer with the next stretch of sound, on the device's thread.</summary>
    public void Mix(Span<float> samples)
    {
        while (starting.TryDequeue(out var channel))
            channels.Add(channel);

        samples.Clear();
        for (var i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].AddTo(samples))
                channels.RemoveAt(i);
        }

        foreach (ref var sample in samples)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = float.CopySign(
                    Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)),
                    sample
                );
        }
    }

    private async Task<IFrameReader> Open(AudioClip clip)
    {
        if (clip.Length > LongestKeptSeconds)
            return await Task.Run(() => new OggFrameReader(clip.FilePath)).ConfigureAwait(false);

        if (!decoded.TryGetValue(clip, out var decoding))
            decoded[clip] = decoding = Task.Run(() => new DecodedClip(clip.FilePath));
        return (await decoding.ConfigureAwait(false)).OpenReader();
    }
}
