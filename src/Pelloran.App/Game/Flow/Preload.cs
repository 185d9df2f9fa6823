namespace Pelloran.Game.Flow;

/// <summary>A cover that goes away shortly after its scene has started.</summary>
public sealed class Preload : Component
{
    private const float CoverSeconds = 0.5f;

    protected override void OnStart() => After(CoverSeconds, () => Owner.Active = false);
}
