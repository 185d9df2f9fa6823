using Pelloran.Game.Menu;

namespace Pelloran.Overlay;

/// <summary>The map page's view. Keys reach it through the home view.</summary>
public sealed class PickMapUI : UIBehavior<PickMapUI.UIData>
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

    public sealed class UIData : AppLoginUI.UIData.MainUISub
    {
        public override bool processEvent(KeyEvent e)
        {
            if (!InputEvent.isBackEvent(e) || findCallBack<PickMapUI>() is not { } view)
                return false;
            view.onClickBtnBack();
            return true;
        }
    }
}
