/*
 * Turns a sound name into a clip playing on one of a fixed pool of audio sources. Setup, which
 * runs when this player becomes the live instance, fills the name map and the pool, and until then
 * no sound can play. Playing by name checks the overlap limit, swaps a spoken line for the current
 * language's clip, takes a free channel and counts the sound until its length has passed. Playing
 * a clip directly shares the channels but skips the map and the count.
 */
namespace Pelloran.Shell.Sound;

/// <summary>Plays effects and the guide's lines by name, on a fixed set of channels.</summary>
public sealed class SoundManager : AudioPlayer<SoundManager>
{
    public readonly Dictionary<string, AudioClip> soundMap = [];
    public readonly Dictionary<string, int> currentlyPlayingCount = [];

    public float _volume = 1;
    public bool useFilenameAsSoundName = true;
    public List<string> soundNames = [];
    public AudioClip[] sounds = ShippedSounds();

    /// <summary>A name is refused once more than this many of it are sounding.</summary>
    public int maxSimlutSfxOfOneType = 4;

    public int numberOfChannels = 16;

    private AudioSource[] channels = [];
    private int channelIndex;
    private bool alreadySetUp;

    /// <summary>Registers the sounds and makes the channels, once.</summary>
    public void Setup()
    {
        if (alreadySetUp)
            return;
        alreadySetUp = true;

        // Otherwise names and clips are paired by position, and the longer list's surplus is
        // ignored.
        if (useFilenameAsSoundName)
            soundNames = [.. sounds.Select(clip => clip.Name)];
        foreach (var (name, clip) in soundNames.Zip(sounds))
        {
            soundMap[name] = clip;
            currentlyPlayingCount[name] = 0;
        }

        channels = new AudioSource[numberOfChannels];
        for (var i = 0; i < channels.Length; i++)
            channels[i] = Owner.Child($"Channel{i}").Add(new AudioSource());

        // Comes after the channels are made, since SetVolume reaches only those that exist.
        if (initialVolumeFromPreference)
            SetVolume(GetVolumePreference());
    }

    /// <summary>Plays a registered sound. A spoken line is heard in the current language.</summary>
    public void Play(string soundname, float volumeSound = 1, float pitch = 1)
    {
        if (!soundMap.TryGetValue(soundname, out var registered))
        {
            Log.Warning($"SoundManager: Tried to play undefined sound: {soundname}");
            return;
        }
        // The count excludes the new sound: at a limit of 4 a fifth copy still plays and a sixth
        // is refused.
        if (currentlyPlayingCount[soundname] > maxSimlutSfxOfOneType)
            return;

        // A clip in no voice column comes back unchanged; a line with no clip in the current
        // language falls back to the registered one.
        var clip = RegisterDictionary.Instance.GetClip(registered) ?? registered;
        if (TryPlay(clip, volumeSound, pitch))
            Run(CountWhileSounding(soundname, clip.Length));
    }

    /// <summary>Plays any clip, with no limit on how often it overlaps itself.</summary>
    public void Play(AudioClip? soundClip, float volumeSound = 1, float pitch = 1)
    {
        if (soundClip is not null)
            TryPlay(soundClip, volumeSound, pitch);
    }

    public void PlayScreen() => Play("screen");

    public void ButtonClick() => Play("button");

    public void SetVolume(float volume)
    {
        _volume = volume;
        foreach (var channel in channels)
            channel.Volume = volume;
    }

    /// <summary>
    /// Reading also overwrites the current volume, but channels keep their level until SetVolume or
    /// their next sound.
    /// </summary>
    public override float GetVolumePreference() => _volume = Prefs.Instance.GetVolumeSoundFx();

    public override void SaveVolumePreference(float v) =>
        Prefs.Instance.SetVolumeSoundFx(_volume = v);

    public override void SaveCurrentVolumePreference() => SaveVolumePreference(_volume);

    protected override void OnBecomeInstance() => Setup();

    // A spoken line takes the place of the wordless cue of the same name.
    private static AudioClip[] ShippedSounds()
    {
        var audio = Runtime.Current.Audio;
        return [.. audio.ClipsIn("voice/en").UnionBy(audio.ClipsIn("sounds"), clip => clip.Name)];
    }

    private bool TryPlay(AudioClip clip, float volumeSound, float pitch)
    {
        if (_volume <= 0 || TakeFreeChannel() is not { } channel)
            return false;
        channel.Pitch = pitch;
        channel.Volume = _volume * volumeSound;
        // With scaling on, a volume of 0.8 and a volumeSound of 0.5 give a channel level of 0.4
        // and a one-shot scale of 0.0625.
        channel.PlayOneShot(
            clip,
            ScaleOutputVolume ? ScaleVolume(volumeSound) : _volume * volumeSound
        );
        return true;
    }

    private AudioSource? TakeFreeChannel()
    {
        // Searches one lap at most, starting after the channel last tried, so a sounding channel
        // is never taken; null means all are busy.
        for (var tried = 0; tried < channels.Length; tried++)
        {
            var channel = channels[channelIndex];
            channelIndex = (channelIndex + 1) % channels.Length;
            if (!channel.IsPlaying)
                return channel;
        }
        return null;
    }

    private IEnumerable<Wait> CountWhileSounding(string soundname, float seconds)
    {
        currentlyPlayingCount[soundname]++;
        // At time scale 0 the count drops back at once, so sounds started then don't add to the
        // limit.
        if (Time.Scale > 0)
            yield return Wait.Seconds(seconds);
        currentlyPlayingCount[soundname]--;
    }
}
