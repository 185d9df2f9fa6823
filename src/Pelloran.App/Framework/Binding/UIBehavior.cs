namespace Pelloran.Framework.Binding;

/// <summary>A view: it redraws from its node once in the frame after any number of changes.</summary>
public abstract class UIBehavior<K> : GameBehavior<K>, IView
    where K : Data
{
    private int sorvikInstanceId;

    /// <summary>Redraws if dirty. Override it only for work that comes before that test.</summary>
    public virtual void refresh()
    {
        if (TakeIfDirty() is { } node)
            Redraw(node);
    }

    public void setDirty(bool dirty) => this.dirty = dirty;

    public SceneObject getTransform() => Owner;

    public int getInstanceId() => sorvikInstanceId;

    public void setInstanceId(int id) => sorvikInstanceId = id;

    public SceneObject? getObject() => Owner.IfAlive();

    public virtual void onDespawn() { }

    public virtual int getStartAllocate() => 0;

    /// <summary>Brings the widgets in line with the node.</summary>
    protected virtual void Redraw(K data) { }

    protected override void OnCreate()
    {
        dirty = true;
        refresh();
        BindOwnNode();
    }

    protected override void OnFrame() => refresh();
}
