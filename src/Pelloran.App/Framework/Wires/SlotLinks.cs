namespace Pelloran.Framework.Wires;

/// <summary>Keeps one link open for each node that a property holds or refers to.</summary>
internal sealed class SlotLinks<TChild>(Link owner, WrapProperty property, Followed<TChild> rules)
    where TChild : Data
{
    private readonly OrderedDictionary<TChild, Link> links = [];

    public void Open()
    {
        owner.Watch(property, eachValue: value => Settle(NodeOf(value)));
        owner.OnClose(Close);
        foreach (var child in Children().ToList())
            Settle(child);
    }

    private static TChild? NodeOf(object? value) =>
        value is ReferenceData<TChild> reference ? reference.data : value as TChild;

    private IEnumerable<TChild?> Children() =>
        Enumerable
            .Range(0, property.getValueCount())
            .Select(index => NodeOf(property.getValue(index)));

    // The property is asked rather than the notice believed: when an earlier listener edits it
    // again, the later notice arrives first.
    private void Settle(TChild? child)
    {
        if (child is null || !owner.IsOpen)
            return;
        if (!Children().Contains(child))
        {
            if (links.Remove(child, out var link))
                link.Close();
        }
        else if (!links.ContainsKey(child))
        {
            rules.Open(links[child] = owner.Branch(), child);
        }
    }

    private void Close()
    {
        foreach (var link in links.Values)
            link.Close();
    }
}
