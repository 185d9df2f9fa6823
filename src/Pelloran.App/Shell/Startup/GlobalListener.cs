namespace Pelloran.Shell.Startup;

/// <summary>A plain component that listens to <see cref="Global"/> for as long as it lives.</summary>
public abstract class GlobalListener : Component, ValueChangeCallBack
{
    public virtual void onAddCallBack(Data data) { }

    public void onRemoveCallBack(Data data, bool isHide) { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs) =>
        OnChanged(wrapProperty);

    protected abstract void OnChanged(WrapProperty property);

    protected override void OnCreate() => Global.instance.addCallBack(this);

    protected override void OnDestroy() => Global.instance.removeCallBack(this);
}
