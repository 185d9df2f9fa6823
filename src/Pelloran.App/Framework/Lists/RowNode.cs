namespace Pelloran.Framework.Lists;

/// <summary>The node of one row object of a recycling list, which shows one item after another.</summary>
public abstract class RowNodeBase : Data
{
    /// <summary>The <see cref="ItemIndex"/> of a row that shows no item.</summary>
    public const int Parked = -1;

    /// <summary>The row's object; null until <see cref="Init"/>.</summary>
    public SceneObject? root;

    /// <summary>The index of the item that the row shows now.</summary>
    public virtual int ItemIndex { get; set; }

    /// <summary>Builds the row's object, which the list then places, and binds the row view on it.</summary>
    public void Init(
        ITemplate<Component> template,
        int itemIndex,
        bool activate = true,
        bool collectViews = true
    )
    {
        root = template.Instantiate(active: activate).Owner;
        ItemIndex = itemIndex;
        if (collectViews)
            CollectViews();
    }

    /// <summary>Finds what the node needs on <see cref="root"/>.</summary>
    public abstract void CollectViews();
}

/// <summary>The row node that lists derive theirs from.</summary>
public class RowNode : RowNodeBase
{
    public override void CollectViews() => root?.Get<QuilletHolderInterface>()?.setHolder(this);
}
