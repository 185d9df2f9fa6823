namespace Pelloran.Engine.Audio;

/// <summary>
/// Plays its own clip and any number of one-shots. Sound ignores the time scale, and stops when the
/// source is switched off or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    private const float MaxPitch = 3;

    private readonly List<Playback> playbacks = [];
    private Playback? ownClip;

    /// <summary>What <see cref="Play"/> plays. Setting it stops the clip that was loaded.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            StopOwnClip();
            field = value;
        }
    }

    /// <summary>Whether the clip starts over at its end. One-shots never do.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (ownClip is { IsOver: false })
                ownClip.Loop = value;
        }
    }

    /// <summary>The level from 0 to 1; it also applies to what is already playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Limit(value, 1);
            Retune();
        }
    } = 1;

    /// <summary>The speed from 0 to 3; it also applies to what is already playing.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Limit(value, MaxPitch);
            Retune();
        }
    } = 1;

    /// <summary>Whether the clip starts each time the source is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding, or waiting out its delay.</summary>
    public bool IsPlaying => playbacks.Exists(playback => !playback.IsOver && !playback.IsPaused);

    /// <summary>Goes on after a pause; otherwise plays the clip from its start.</summary>
    public void Play()
    {
        var resumes = ownClip is { IsPaused: true, IsOver: false };
        SetPaused(false);
        if (!resumes)
            PlayDelayed(0);
    }

    /// <summary>Plays the clip from its start after some unscaled seconds.</summary>
    public void PlayDelayed(float seconds)
    {
        StopOwnClip();
        ownClip = Begin(Clip, 1, Loop, seconds);
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) =>
        Begin(clip, Limit(volumeScale, float.MaxValue), loop: false, delay: 0);

    /// <summary>Holds everything in its place until <see cref="Play"/>.</summary>
    public void Pause() => SetPaused(true);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var playback in playbacks)
            playback.IsStopped = true;
        playbacks.Clear();
        ownClip = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private static float Limit(float value, float max) => value > 0 ? Math.Min(value, max) : 0;

    private Playback? Begin(AudioClip? clip, float volumeScale, bool loop, float delay)
    {
        if (clip is null || !IsRunning)
            return null;
        var playback = new Playback(clip, volumeScale, delay) { Loop = loop };
        playback.Tune(Volume, Pitch);
        playbacks.RemoveAll(old => old.IsOver);
        playbacks.Add(playback);
        Runtime.Audio.Begin(playback);
        return playback;
    }

    private void StopOwnClip()
    {
        ownClip?.IsStopped = true;
        ownClip = null;
    }

    private void SetPaused(bool paused)
    {
        foreach (var playback in playbacks)
            playback.IsPaused = paused;
    }

    private void Retune()
    {
        foreach (var playback in playbacks)
            playback.Tune(Volume, Pitch);
    }
}
