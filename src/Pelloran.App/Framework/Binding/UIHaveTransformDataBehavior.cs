namespace Pelloran.Framework.Binding;

/// <summary>A view that mirrors its rectangle into a node that others can listen to.</summary>
public abstract class UIHaveTransformDataBehavior<K> : UIBehavior<K>, HaveTransformData
    where K : Data
{
    public readonly TransformData transformData = new();

    /// <summary>False, since the rectangle can change while the view is clean.</summary>
    public override bool isShouldDisableUpdate() => false;

    public TransformData getTransformData() => transformData;

    public void setDirtyForTransformData() => dirty = true;

    public Data? getDataHaveTransformData() => data;

    public SceneObject getUITransform() => Owner;

    public void updateTransformData() => transformData.update(Owner);

    public override void onDespawn() => transformDataClear();

    protected override void onAfterSetData() => updateTransformData();

    protected override void OnStart() => updateTransformData();

    protected override void OnFixedStep() => updateTransformData();

    protected override void OnKey(KeyEvent key) => updateTransformData();

    protected override void OnLateFrame() => updateTransformData();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        transformDataClear();
    }

    private void transformDataClear()
    {
        transformData.callBacks.Clear();
        transformData.reset();
    }
}
