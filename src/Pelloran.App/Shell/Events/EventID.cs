namespace Pelloran.Shell.Events;

/// <summary>The notices that go through the <see cref="EventDispatcher"/>.</summary>
public enum EventID
{
    None = 0,
    OnSoundChange = 1,
    OnMusicChange = 2,
    OnFadeMusic = 3,
    OnPaused = 4,
    OnUnPaused = 5,
    OnChangeLanguage = 8,
}
