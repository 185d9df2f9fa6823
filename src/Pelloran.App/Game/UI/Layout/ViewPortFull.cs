namespace Pelloran.Game.UI;

/// <summary>Keeps its object centred and as large as another.</summary>
public sealed class ViewPortFull : Component
{
    public SceneObject? viewPort;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (viewPort is { Size: var size })
            Owner.Place = Place.Center(size.X, size.Y);
    }
}
