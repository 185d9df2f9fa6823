namespace Pelloran.Game.Content;

/// <summary>
/// Fades the sounds below its object as it leaves the view, so that a large herd makes no din, and
/// silences them while time stands still.
/// </summary>
/// <param name="near">Up to this far from the camera they are at full volume.</param>
/// <param name="far">From this far on they are silent.</param>
public sealed class Earshot(float near, float far) : Component
{
    private AudioVolumeListener[] sources = [];

    protected override void OnStart() => sources = [.. Owner.GetAll<AudioVolumeListener>()];

    protected override void OnLateFrame()
    {
        var distance = MathF.Abs(Owner.Position.X - (Camera.Main?.Owner.Position.X ?? 0));
        var level = Time.Scale == 0 ? 0 : Math.Clamp((far - distance) / (far - near), 0, 1);
        foreach (var source in sources)
        {
            source.scale = level;
            source.UpdateSoundVolume();
        }
    }
}
