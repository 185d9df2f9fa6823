namespace Pelloran.Game.Menu;

/// <summary>Shows whether effects can be heard, whoever changed their volume.</summary>
public sealed class SoundStateIcon(Image picture) : Component
{
    private static readonly Sprite On = Icon.SoundOn.Sprite();
    private static readonly Sprite Off = Icon.SoundOff.Sprite();

    protected override void OnFrame() =>
        picture.Sprite = SoundManager.Instance?._volume == 0 ? Off : On;
}
