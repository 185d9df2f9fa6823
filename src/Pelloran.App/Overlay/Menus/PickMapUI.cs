/*
 * Ties the map page to a data node made with the view: a redraw sets up the continents, and the
 * back button returns to the intro as long as data is attached.
 */
using Pelloran.Game.Menu;
using Pelloran.Game.UI;

namespace Pelloran.Overlay;

/// <summary>The map page's view. Keys reach it through the home view.</summary>
public sealed class PickMapUI : UIBehavior<PickMapUI.UIData>, ISceneBridge
{
    public required ContinentSelectScreenManager continentSelectScreenManager;

    private readonly UIData selfData = new();

    protected override UIData OwnNode => selfData;

    public void onClickBtnBack()
    {
        if (data is not null)
            continentSelectScreenManager.BackToIntro();
    }

    protected override void Redraw(UIData data) => continentSelectScreenManager.SetupContinent();

    public sealed class UIData : SceneBridgeData;
}
