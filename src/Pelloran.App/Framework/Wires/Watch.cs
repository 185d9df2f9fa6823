namespace Pelloran.Framework.Wires;

/// <summary>A link's interest in one property.</summary>
/// <param name="link">The link; once it is closed, the watch is deaf.</param>
/// <param name="onNotices">Is given the list of notices of each change.</param>
/// <param name="eachValue">Is given each value that left or entered the property, in order.</param>
internal sealed class Watch(Link link, Action<object>? onNotices, Action<object?>? eachValue)
{
    public void Hear<T>(List<Sync<T>> syncs)
    {
        if (!link.IsOpen)
            return;
        onNotices?.Invoke(syncs);
        if (eachValue is not null)
            ValueChangeUtils.Walk(syncs, eachValue, Visit, Visit);

        static void Visit(Action<object?> visit, T value) => visit(value);
    }
}
