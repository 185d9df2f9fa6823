namespace Pelloran.Shell.Sound;

/// <summary>The click of the buttons of the overlay's screens and popups.</summary>
public sealed class AudioManager
{
    public AudioManagerBehavior? audioManagerBehavior;

    private Control? answered;

    public static AudioManager instance => Runtime.Current.Single<AudioManager>();

    public static AudioManager get() => instance;

    /// <summary>Clicks as a control goes down; its handler's own click would then be an echo.</summary>
    public void AnswerPress(Control control)
    {
        playClickButton();
        answered = control;
    }

    public void playClickButton()
    {
        if (answered is { IsClicking: true } || audioManagerBehavior?.btn is not { } btn)
            return;
        if (SoundManager.Instance is { } effects)
            btn.Volume = effects._volume;
        btn.PlayOneShot(btn.Clip);
    }
}
