namespace Pelloran.Shell.Sound;

/// <summary>The click of the buttons of the overlay's screens and popups.</summary>
public sealed class AudioManager
{
    public AudioManagerBehavior? audioManagerBehavior;

    public static AudioManager instance => Runtime.Current.Single<AudioManager>();

    public static AudioManager get() => instance;

    public void playClickButton()
    {
        if (audioManagerBehavior?.btn is not { } btn)
            return;
        if (SoundManager.Instance is { } effects)
            btn.Volume = effects._volume;
        btn.PlayOneShot(btn.Clip);
    }
}
