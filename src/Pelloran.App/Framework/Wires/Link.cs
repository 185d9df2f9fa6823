namespace Pelloran.Framework.Wires;

/// <summary>One followed node's share of a harness: all that has to be undone when it leaves.</summary>
internal sealed class Link(Harness harness)
{
    private readonly List<Action> undoings = [];

    public bool IsOpen { get; private set; } = true;

    public ValueChangeCallBack Listener => harness.Listener;

    public Link Branch() => new(harness);

    /// <summary>Keeps the listener registered on a node while the link is open.</summary>
    public void Hold(Data node) => harness.Hold(node, this);

    /// <summary>Goes dirty on each change of a property, after the handlers have run.</summary>
    public void Watch(
        WrapProperty property,
        Action<object>? onNotices = null,
        Action<object?>? eachValue = null
    )
    {
        var watch = new Watch(this, onNotices, eachValue);
        harness.AddWatch(property, watch);
        OnClose(() => harness.RemoveWatch(property, watch));
        if (IsOpen)
            Hold(property.p);
    }

    public void OnClose(Action undo)
    {
        if (IsOpen)
            undoings.Add(undo);
        else
            undo();
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        foreach (var undo in undoings)
            undo();
    }
}
