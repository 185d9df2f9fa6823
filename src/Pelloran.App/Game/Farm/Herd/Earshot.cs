using Pelloran.Game.Flow;

namespace Pelloran.Game.Farm.Herd;

/// <summary>
/// Fades the sounds below its object as it leaves the view, so that a large herd makes no din, and
/// silences them while time stands still.
/// </summary>
public sealed class Earshot : Component
{
    const float Range = Constants.HALF_WIDTH_SCREEN + 3;
    const float FadeLength = 5;

    AudioVolumeListener[] sources = [];

    protected override void OnStart() => sources = [.. Owner.GetAll<AudioVolumeListener>()];

    protected override void OnLateFrame()
    {
        var distance = MathF.Abs(Owner.Position.X - (Camera.Main?.Owner.Position.X ?? 0));
        var level = Time.Scale == 0 ? 0 : Math.Clamp((Range - distance) / FadeLength, 0, 1);
        foreach (var source in sources)
        {
            source.scale = level;
            source.UpdateSoundVolume();
        }
    }
}
