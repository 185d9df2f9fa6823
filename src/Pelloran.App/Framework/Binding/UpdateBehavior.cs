namespace Pelloran.Framework.Binding;

/// <summary>A logic component: it steps once when bound, and in the frame after any change.</summary>
public abstract class UpdateBehavior<K> : GameBehavior<K>
    where K : Data
{
    /// <summary>Steps if dirty. Override it only for work that comes before that test.</summary>
    public virtual void update()
    {
        if (TakeIfDirty() is { } node)
            Step(node);
    }

    /// <summary>Advances the logic from the node. Replacing its own state releases the component.</summary>
    protected virtual void Step(K data) { }

    protected override void onAfterSetData() => update();

    protected override void OnCreate()
    {
        dirty = true;
        BindOwnNode();
    }

    protected override void OnFixedStep() => update();

    protected override void OnFrame() => update();
}
