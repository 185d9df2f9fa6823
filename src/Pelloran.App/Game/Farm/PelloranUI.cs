/*
 * Passes the back key on to the farm's BackToScreen, and does nothing while farmScreenManager is
 * null.
 */
using Pelloran.Game.UI;

namespace Pelloran.Game.Farm;

/// <summary>Gives the farm the back key.</summary>
public sealed class PelloranUI : SceneBridge<PelloranUI.UIData>
{
    public FarmScreenManager? farmScreenManager;

    protected override void GoBack() => farmScreenManager?.BackToScreen();

    public sealed class UIData : SceneBridgeData;
}
