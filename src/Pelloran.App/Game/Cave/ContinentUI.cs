/*
 * Passes the scene's back action to the cave's manager, if there is one.
 */
using Pelloran.Game.UI;

namespace Pelloran.Game.Cave;

public sealed class ContinentUI : SceneBridge<ContinentUI.UIData>
{
    public GameManager? gameManager;

    protected override void GoBack() => gameManager?.BackToMenu();

    public sealed class UIData : SceneBridgeData;
}
