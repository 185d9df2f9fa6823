namespace Pelloran.Engine.Audio;

/// <summary>Where sound goes: the mixer of a real device, or a test's record.</summary>
public interface IAudioOutput
{
    /// <summary>Begins to sound a playback, and follows its changes from then on.</summary>
    void Start(Playback playback);
}
