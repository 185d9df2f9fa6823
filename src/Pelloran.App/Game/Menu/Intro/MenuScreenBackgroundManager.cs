using Pelloran.Game.UI;

namespace Pelloran.Game.Menu;

/// <summary>An endless strip of background pieces that drifts past the camera.</summary>
public sealed class MenuScreenBackgroundManager(Sprite picture) : TileStrip(picture)
{
    public float speedX = -1;

    protected override void OnFixedStep() => position.X += speedX * Time.Delta;
}
