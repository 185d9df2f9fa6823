namespace Pelloran.Framework.Wires;

/// <summary>
/// The start of a listener's declaration: the rules for its own node. A property given here may
/// belong to any node; the listener is registered on its owner for as long as it is bound.
/// </summary>
public sealed class Wiring : Followed<Data>
{
    /// <summary>Goes dirty when one of these properties changes.</summary>
    public void DirtyOn(params WrapProperty[] properties)
    {
        foreach (var property in properties)
            Add((link, _) => link.Watch(property));
    }

    /// <summary>Runs an action inside each edit of a property, then goes dirty.</summary>
    public void On(WrapProperty property, Action changed) =>
        Add((link, _) => link.Watch(property, _ => changed()));

    /// <summary>Runs an action with the old and the new value of each assignment, then goes dirty.</summary>
    public void On<TValue>(ValueProperty<TValue> property, Action<TValue, TValue> changed) =>
        Add(
            (link, _) =>
                link.Watch(
                    property,
                    syncs =>
                    {
                        var assignment = (SyncSet<TValue>)((List<Sync<TValue>>)syncs)[0];
                        changed(assignment.olds[0], assignment.news[0]);
                    }
                )
        );

    /// <summary>Follows the child in a slot, whichever child that is at the time.</summary>
    public Followed<TChild> Slot<TChild>(ValueProperty<TChild?> slot)
        where TChild : Data => Slot(_ => slot);

    /// <summary>Follows each child in a list.</summary>
    public Followed<TChild> Slot<TChild>(LD<TChild> list)
        where TChild : Data => Slot(_ => list);

    /// <summary>Follows the target of a reference.</summary>
    public Followed<TChild> Slot<TChild>(VO<ReferenceData<TChild>> reference)
        where TChild : Data => Slot(_ => reference);

    /// <summary>Follows the target of each reference in a list.</summary>
    public Followed<TChild> Slot<TChild>(LO<ReferenceData<TChild>> references)
        where TChild : Data => Slot(_ => references);

    /// <summary>Follows one fixed node, such as a singleton.</summary>
    public Followed<TOther> Node<TOther>(TOther? node)
        where TOther : Data => Node(_ => node);
}
