namespace Pelloran.Game.UI;

/// <summary>A view that can run its scene's back action.</summary>
public interface ISceneBridge
{
    void onClickBtnBack();
}

/// <summary>Stands for a game scene at the end of the overlay's key routing.</summary>
public abstract class SceneBridgeData : AppLoginUI.UIData.MainUISub
{
    public override bool processEvent(KeyEvent e)
    {
        if (!InputEvent.isBackEvent(e) || findCallBack<ISceneBridge>() is not { } bridge)
            return false;
        bridge.onClickBtnBack();
        return true;
    }
}

/// <summary>Gives its scene the back key, when no popup has taken it, for as long as the scene lives.</summary>
public abstract class SceneBridge<K> : UIBehavior<K>, ISceneBridge
    where K : SceneBridgeData, new()
{
    private K? selfData;

    public void onClickBtnBack()
    {
        if (data is not null)
            GoBack();
    }

    protected abstract void GoBack();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (data is not null)
            return;
        setData(selfData = new());
        AppLoginUI.UIData.instance.mainUISub.v = selfData;
    }

    protected override void OnDestroy()
    {
        if (selfData is null || data != selfData)
            return;
        setData(null);
        // The next scene's bridge may have taken the slot already.
        if (AppLoginUI.UIData.instance.mainUISub is var slot && slot.v == selfData)
            slot.v = null;
    }
}
