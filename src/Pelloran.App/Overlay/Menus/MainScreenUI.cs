namespace Pelloran.Overlay;

/// <summary>A view that makes its own data and keeps it in the overlay as the main screen while it lives.</summary>
public abstract class MainScreenUI<K> : UIBehavior<K>
    where K : AppLoginUI.UIData.MainUISub, new()
{
    private K? selfData;

    private static VD<AppLoginUI.UIData.MainUISub> Slot => AppLoginUI.UIData.instance.mainUISub;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (data is not null)
            return;
        setData(selfData = new());
        Slot.v = selfData;
    }

    protected override void OnDestroy()
    {
        if (selfData is null || data != selfData)
            return;
        setData(null);
        // The next scene's view may have taken the slot already.
        if (Slot.v == selfData)
            Slot.v = null;
    }
}
