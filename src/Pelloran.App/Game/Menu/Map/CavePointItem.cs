using Pelloran.Game.Flow;

namespace Pelloran.Game.Menu;

/// <summary>The spot of a dig site that opens its cave.</summary>
public sealed class CavePointItem : Component
{
    public int id;

    public void Click()
    {
        Config.ID_CURRENT_CAVE = id;
        ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_GAME);
    }
}
