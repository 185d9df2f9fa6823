namespace Pelloran.Framework.Wires;

/// <summary>
/// Carries out one listener's <see cref="Wiring"/>: it keeps the listener registered on the nodes
/// followed and routes their notices. The listener passes its <c>onUpdateSync</c> on to <see cref="Hear"/>.
/// </summary>
public sealed class Harness(ValueChangeCallBack listener, Action makeDirty)
{
    private readonly Dictionary<Data, int> holds = [];

    // The arrays are replaced, never edited, so a handler may rewire while they are walked.
    private readonly Dictionary<WrapProperty, Watch[]> watches = [];
    private Link? root;

    internal ValueChangeCallBack Listener => listener;

    /// <summary>Registers the listener on a node and on all that the declaration leads to.</summary>
    public void Connect(Data node, Action<Wiring> declare)
    {
        Disconnect();
        var wiring = new Wiring();
        declare(wiring);
        wiring.Open(root = new Link(this), node);
    }

    /// <summary>Undoes everything that <see cref="Connect"/> and the notices since have done.</summary>
    public void Disconnect()
    {
        var leaving = root;
        root = null;
        leaving?.Close();
    }

    /// <summary>Acts on a notice; one that the declaration does not mention is ignored.</summary>
    public void Hear<T>(WrapProperty property, List<Sync<T>> syncs)
    {
        if (!watches.TryGetValue(property, out var interested))
            return;
        foreach (var watch in interested)
            watch.Hear(syncs);
        if (root is not null)
            makeDirty();
    }

    // Several routes may reach one node; the listener leaves it with the last of them.
    internal void Hold(Data node, Link link)
    {
        var count = holds.GetValueOrDefault(node);
        var registeredByOthers = count == 0 && node.callBacks.Contains(listener);
        if (registeredByOthers)
            return;
        holds[node] = count + 1;
        link.OnClose(() => Release(node));
        node.addCallBack(listener);
    }

    internal void AddWatch(WrapProperty property, Watch watch) =>
        watches[property] = [.. watches.GetValueOrDefault(property, []), watch];

    internal void RemoveWatch(WrapProperty property, Watch watch)
    {
        watches[property] = Array.FindAll(watches[property], other => other != watch);
        if (watches[property].Length == 0)
            watches.Remove(property);
    }

    private void Release(Data node)
    {
        if (--holds[node] > 0)
            return;
        holds.Remove(node);
        node.removeCallBack(listener);
    }
}
