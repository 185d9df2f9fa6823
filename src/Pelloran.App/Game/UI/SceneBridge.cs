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
public abstract class SceneBridge<K> : MainScreenUI<K>, ISceneBridge
    where K : SceneBridgeData, new()
{
    public void onClickBtnBack()
    {
        if (data is not null)
            GoBack();
    }

    protected abstract void GoBack();
}
