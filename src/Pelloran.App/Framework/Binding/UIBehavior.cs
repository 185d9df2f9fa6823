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

    /// <summary>Marks whether there is work to do.</summary>
    public void setDirty(bool dirty) => this.dirty = dirty;

    /// <summary>The view's object.</summary>
    public SceneObject getTransform() => Owner;

    /// <summary>The key of the bin that made this copy; 0 when none did.</summary>
    public int getInstanceId() => sorvikInstanceId;

    /// <summary>Records the bin that made this copy.</summary>
    public void setInstanceId(int id) => sorvikInstanceId = id;

    /// <summary>The view's object; null once that is destroyed.</summary>
    public SceneObject? getObject() => Owner.IfAlive();

    /// <summary>Called once the copy is back in its bin.</summary>
    public virtual void onDespawn() { }

    /// <summary>How many copies a new bin makes in advance; none unless a view says so.</summary>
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
