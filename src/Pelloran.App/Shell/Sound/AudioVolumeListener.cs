namespace Pelloran.Shell.Sound;

public enum AUDIOTYPE
{
    SOUND,
    MUSIC,
}

/// <summary>Keeps a scene's own audio source at a share of the effect or the music volume.</summary>
public sealed class AudioVolumeListener : Component
{
    private static readonly EventID[] SoundEvents = [EventID.OnSoundChange];
    private static readonly EventID[] MusicEvents = [EventID.OnMusicChange, EventID.OnFadeMusic];

    public AUDIOTYPE typeListen;
    public AudioSource? audioSource;
    public float scale = 1;

    private EventID[] heard = [];

    /// <summary>Puts a source on an object, with a listener that keeps it at the effect volume.</summary>
    public static AudioSource AddEffectSource(
        SceneObject owner,
        AudioSource source,
        float scale = 1
    )
    {
        owner
            .Add(new AudioVolumeListener { audioSource = source, scale = scale })
            .UpdateSoundVolume();
        return owner.Add(source);
    }

    /// <summary>Takes a source and sets its level. It is followed from the next time this is enabled.</summary>
    public void SetInfo(AudioSource? src, AUDIOTYPE typeListen)
    {
        Log.Info($"Set info audio listenter: {Owner.Name} -- {src is null}");
        audioSource = src;
        this.typeListen = typeListen;
        UpdateVolume();
    }

    public void UpdateMusicVolume() => SetLevel(MusicManager.Instance?.volume);

    public void UpdateSoundVolume() => SetLevel(SoundManager.Instance?._volume);

    /// <summary>Does nothing: it leaves the bus by itself when it is switched off.</summary>
    public void RemoveListener() { }

    protected override void OnStart() => UpdateVolume();

    protected override void OnEnable()
    {
        if (audioSource is null)
        {
            Log.Error($"{Owner.Name} register listen volume fail");
            return;
        }
        heard = typeListen == AUDIOTYPE.MUSIC ? MusicEvents : SoundEvents;
        foreach (var eventID in heard)
            this.RegisterListener(eventID, OnVolumeChange);
        // The volume may have changed while this was switched off.
        UpdateVolume();
    }

    protected override void OnDisable()
    {
        foreach (var eventID in heard)
            this.RemoveListener(eventID, OnVolumeChange);
        heard = [];
    }

    private void OnVolumeChange(Component? sender, object? parameter) => UpdateVolume();

    private void UpdateVolume()
    {
        if (typeListen == AUDIOTYPE.MUSIC)
            UpdateMusicVolume();
        else
            UpdateSoundVolume();
    }

    private void SetLevel(float? volume) => audioSource?.Volume = scale * (volume ?? 1);
}
