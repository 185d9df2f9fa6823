namespace Pelloran.Promo.MoreGames;

internal static class ChildLists
{
    /// <summary>Gives a list one child for each item, reusing the children that it has.</summary>
    public static void Refill<TChild, TItem>(
        this LD<TChild> children,
        IReadOnlyList<TItem> items,
        Action<TChild, TItem> fill
    )
        where TChild : Data, new()
    {
        foreach (var (index, item) in items.Index())
            fill(children.vs.ElementAtOrDefault(index) ?? children.Put(new TChild()), item);
        if (children.vs.Count > items.Count)
            children.remove(items.Count, children.vs.Count - items.Count);
    }
}
