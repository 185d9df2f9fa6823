namespace Pelloran.Shell.Sound;

/// <summary>The place to prepare the system's audio session. No system so far needs that.</summary>
public sealed class AudioSetter : Component
{
    public static void SetAudioSession() { }
}
