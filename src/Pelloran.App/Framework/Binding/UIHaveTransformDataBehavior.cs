namespace Pelloran.Framework.Binding;

/// <summary>A view that mirrors its rectangle into a node that others can listen to.</summary>
public abstract class UIHaveTransformDataBehavior<K> : UIBehavior<K>, HaveTransformData
    where K : Data
{
    /// <summary>The mirror of the view's rectangle, brought up to date at every frame and step.</summary>
    public readonly TransformData transformData = new();

    /// <summary>False, since the rectangle can change while the view is clean.</summary>
    public override bool isShouldDisableUpdate() => false;

    /// <summary>The mirror of the view's rectangle.</summary>
    public TransformData getTransformData() => transformData;

    /// <summary>Marks the view dirty, as a change of its rectangle asks.</summary>
    public void setDirtyForTransformData() => dirty = true;

    /// <summary>The bound node.</summary>
    public Data? getDataHaveTransformData() => data;

    /// <summary>The view's object.</summary>
    public SceneObject getUITransform() => Owner;

    /// <summary>Copies the rectangle into its mirror, which tells its listeners of any change.</summary>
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
