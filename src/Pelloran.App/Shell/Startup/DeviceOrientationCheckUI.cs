namespace Pelloran.Shell.Startup;

/// <summary>Is switched on from a change of orientation or size until the next callback.</summary>
public sealed class DeviceOrientationCheckUI : GlobalListener, DirtyInterface
{
    public bool dirty
    {
        get => Enabled;
        set => Enabled = value;
    }

    public void makeDirty() => dirty = true;

    public void refresh() => dirty = false;

    public override void onAddCallBack(Data data) => makeDirty();

    protected override void OnChanged(WrapProperty property) =>
        Global.OnValueTransformChange(property, this);

    protected override void OnFixedStep() => refresh();

    protected override void OnKey(KeyEvent key) => refresh();

    protected override void OnLateFrame() => refresh();
}
