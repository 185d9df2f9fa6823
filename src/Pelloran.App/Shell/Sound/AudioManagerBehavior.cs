namespace Pelloran.Shell.Sound;

/// <summary>Gives the <see cref="AudioManager"/> its source. The last one made is used.</summary>
public sealed class AudioManagerBehavior : Component
{
    public AudioSource? btn;

    /// <summary>Puts one with the game's click on an object.</summary>
    public static AudioManagerBehavior Build(SceneObject root) =>
        root.Add(
            new AudioManagerBehavior
            {
                btn = root.Add(
                    new AudioSource { Clip = Runtime.Current.Audio.Clip("sounds/click") }
                ),
            }
        );

    protected override void OnCreate() => AudioManager.instance.audioManagerBehavior = this;
}
