namespace Pelloran.Engine.Audio;

/// <summary>
/// One play of a clip. It is timed by the frames, not by the sound device, so the game behaves the
/// same with or without one. The main thread writes it; the device's thread only reads.
/// </summary>
public sealed class Playback
{
    private readonly float volumeScale;
    private float position;

    internal Playback(AudioClip clip, float volumeScale, float delay)
    {
        Clip = clip;
        this.volumeScale = volumeScale;
        Delay = delay;
    }

    /// <summary>What is played.</summary>
    public AudioClip Clip { get; }

    /// <summary>The level that is heard, from 0 to 1.</summary>
    public float Volume { get; private set; }

    /// <summary>The speed; 2 is an octave up.</summary>
    public float Pitch { get; private set; }

    /// <summary>Whether it starts over at its end.</summary>
    public bool Loop { get; internal set; }

    /// <summary>Whether it is holding its place in silence.</summary>
    public bool IsPaused { get; internal set; }

    /// <summary>Whether it was cut short.</summary>
    public bool IsStopped { get; internal set; }

    /// <summary>Whether it was cut short or has run to its end.</summary>
    public bool IsOver => IsStopped || (!Loop && Delay <= 0 && position >= Clip.Length);

    /// <summary>Seconds until it begins to sound.</summary>
    internal float Delay { get; private set; }

    internal void Tune(float sourceVolume, float pitch)
    {
        Volume = Math.Clamp(sourceVolume * volumeScale, 0, 1);
        Pitch = pitch;
    }

    internal void Advance(float seconds)
    {
        if (IsPaused)
            return;
        if (Delay > 0)
            Delay -= seconds;
        else if (!Loop)
            position += seconds * Pitch;
        else if (Clip.Length > 0)
            position = (position + seconds * Pitch) % Clip.Length;
    }
}
