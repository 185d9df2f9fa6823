using Pelloran.Game.Menu;
using Pelloran.Game.UI;

namespace Pelloran.Overlay;

/// <summary>The map page's view. Keys reach it through the home view.</summary>
public sealed class PickMapUI : UIBehavior<PickMapUI.UIData>, ISceneBridge
{
    public required ContinentSelectScreenManager continentSelectScreenManager;

    public void onClickBtnBack()
    {
        if (data is not null)
            continentSelectScreenManager.BackToIntro();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        setData(data ?? new());
    }

    protected override void Redraw(UIData data) => continentSelectScreenManager.SetupContinent();

    public sealed class UIData : SceneBridgeData;
}
