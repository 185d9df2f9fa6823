namespace Pelloran.Shell.Sound;

/// <summary>
/// Plays one looping track at a time, and fades it around scene changes. Fades go by unscaled time,
/// so that a paused game can still be left.
/// </summary>
public sealed class MusicManager : AudioPlayer<MusicManager>
{
    public const float FadeTime = 0.3f;

    private const float TrackChangeStep = FadeTime + 0.1f;
    private const float FadeInNoticeDelay = 1;

    public enum MUSIC_TRACK
    {
        MENU = 0,
        CAVE = 1,
        DETAIL_GALLERY = 2,
        FARM = 3,

        /// <summary>Keeps the track that is loaded.</summary>
        NONE = 4,
    }

    /// <summary>In the order of <see cref="MUSIC_TRACK"/>.</summary>
    public AudioClip[] tracks = [Track("menu"), Track("cave"), Track("gallery"), Track("farm")];

    public bool playOnStart = true;
    public int defaultTrack;
    public bool isFading;

    private readonly AudioSource source = new() { Loop = true };
    private Tween? fade;
    private Routine? trackChange;
    private int fadeOuts;

    /// <summary>The share of the full level that the last fade step left.</summary>
    private float fadeLevel = 1;

    /// <summary>The volume as the user set it, from 0 to 1.</summary>
    public float volume
    {
        get;
        set
        {
            field = value;
            source.Volume = FullLevel;
        }
    } = 0.9f;

    public float pitch
    {
        get => source.Pitch;
        set => source.Pitch = value;
    }

    private float FullLevel => ScaleOutputVolume ? ScaleVolume(volume) : volume;

    public void Play() => source.Play();

    public void Pause() => source.Pause();

    public void Stop() => source.Stop();

    public void PlayTrack(MUSIC_TRACK track)
    {
        Stop();
        Load(track);
        Play();
    }

    public void PlayTrack(int track) => PlayTrack((MUSIC_TRACK)track);

    public void SetPitch(float pitch) => this.pitch = pitch;

    public void SlidePitch(float targetPitch, float fadeTime) =>
        Owner.TweenValue(pitch, targetPitch, fadeTime, SetPitch).Unscaled();

    /// <summary>Moves the level to a share of the full one: 0 is silence, 1 the user's volume.</summary>
    public void Fade(float targetVolume, float fadeTime)
    {
        fade?.Stop();
        fade = Owner.TweenValue(fadeLevel, targetVolume, fadeTime, SetScaleBaseVolume).Unscaled();
    }

    /// <summary>One step of a fade.</summary>
    public void SetScaleBaseVolume(float v)
    {
        fadeLevel = v;
        source.Volume = FullLevel * v;
        this.PostEvent(EventID.OnFadeMusic);
    }

    public float GetFadeVolume() => source.Volume;

    public void FadeOut(float fadeTime = FadeTime) => Run(FadeOutAsync(fadeTime));

    public IEnumerable<Wait> FadeOutAsync(float fadeTime)
    {
        var turn = ++fadeOuts;
        isFading = true;
        Fade(0, fadeTime);
        yield return Wait.UnscaledSeconds(fadeTime);
        // Of two that overlap the later one ends the fade, or it would pause the next track.
        if (turn != fadeOuts)
            yield break;
        Pause();
        isFading = false;
    }

    public void FadeIn(MUSIC_TRACK newTrack) => FadeIn(FadeTime, newTrack);

    public void FadeIn(float fadeTime, MUSIC_TRACK newTrack = MUSIC_TRACK.NONE)
    {
        // A new scene's track must not give way to a change that the last scene began.
        if (newTrack != MUSIC_TRACK.NONE)
            trackChange?.Stop();
        Run(FadeInAsync(fadeTime, newTrack));
    }

    /// <summary>Fades out, then fades another track in.</summary>
    public void ChangeTrack(MUSIC_TRACK newTrack)
    {
        trackChange?.Stop();
        trackChange = Run(ChangeTrackAsync(newTrack));
    }

    public override float GetVolumePreference() => Prefs.Instance.GetVolumeMusic();

    public override void SaveVolumePreference(float v) => Prefs.Instance.SetVolumeMusic(v);

    public override void SaveCurrentVolumePreference() => SaveVolumePreference(volume);

    protected override void OnBecomeInstance() => Owner.Add(source);

    protected override void OnStart()
    {
        // A scene's driver may have chosen its track already.
        source.Clip ??= tracks[defaultTrack];
        volume = initialVolumeFromPreference ? GetVolumePreference() : volume;
        if (playOnStart && volume != 0)
            Play();
    }

    private static AudioClip Track(string name) => Runtime.Current.Audio.Clip($"music/{name}");

    private void Load(MUSIC_TRACK track)
    {
        if (track != MUSIC_TRACK.NONE)
            source.Clip = tracks[(int)track];
    }

    private IEnumerable<Wait> FadeInAsync(float fadeTime, MUSIC_TRACK newTrack)
    {
        while (isFading)
            yield return Wait.Frame;
        Load(newTrack);
        fadeLevel = source.Volume = 0;
        Play();
        Fade(1, fadeTime);
        yield return Wait.UnscaledSeconds(FadeInNoticeDelay);
        this.PostEvent(EventID.OnMusicChange);
    }

    private IEnumerable<Wait> ChangeTrackAsync(MUSIC_TRACK newTrack)
    {
        FadeOut();
        yield return Wait.UnscaledSeconds(TrackChangeStep);
        Load(newTrack);
        FadeIn(FadeTime);
        yield return Wait.UnscaledSeconds(TrackChangeStep);
        this.PostEvent(EventID.OnMusicChange);
    }
}
