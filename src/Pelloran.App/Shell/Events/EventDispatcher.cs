namespace Pelloran.Shell.Events;

/// <summary>Hears an event of the bus.</summary>
public delegate void EventCallback(Component? sender, object? parameter);

/// <summary>The bus for notices that are not data changes: sound, music and language.</summary>
public sealed class EventDispatcher : Component
{
    // An array is replaced and never changed, so a post can walk it while listeners come and go.
    private readonly Dictionary<EventID, Listener[]> _listenersDict = [];

    /// <summary>The live bus; null until one is made.</summary>
    public static EventDispatcher? Instance => InstanceOf<EventDispatcher>.Current;

    /// <summary>Adds a callback after the others. One added twice is called twice.</summary>
    public void RegisterListener(EventID eventID, EventCallback callback) =>
        _listenersDict[eventID] = [.. ListenersOf(eventID), new Listener(callback)];

    /// <summary>Removes the first registration of a callback, if there is one.</summary>
    public void RemoveListener(EventID eventID, EventCallback callback)
    {
        if (Array.Find(ListenersOf(eventID), each => each.Callback == callback) is { } listener)
            Remove(eventID, listener);
    }

    /// <summary>
    /// Calls the listeners present now, in order, except those removed before their turn. One that
    /// throws is dropped for good.
    /// </summary>
    public void PostEvent(EventID eventID, Component? sender = null, object? parameter = null)
    {
        foreach (var listener in ListenersOf(eventID))
        {
            try
            {
                if (!listener.IsRemoved)
                    listener.Callback(sender, parameter);
            }
            catch (Exception)
            {
                Remove(eventID, listener);
            }
        }
    }

    /// <summary>How many registrations an event has.</summary>
    public int ListenerCount(EventID eventID) => ListenersOf(eventID).Length;

    /// <summary>Removes the callbacks of components that have been destroyed.</summary>
    public void RemoveRedundancies() =>
        RemoveAll(callback => callback is null or { Target: Component { IsDestroyed: true } });

    /// <summary>Removes every callback of every event.</summary>
    public void ClearAllListener() => RemoveAll(_ => true);

    protected override void OnCreate()
    {
        if (InstanceOf<EventDispatcher>.Claim(this))
            Log.Info("Setup eventdispatcher");
    }

    private Listener[] ListenersOf(EventID eventID) =>
        _listenersDict.TryGetValue(eventID, out var listeners) ? listeners : [];

    private void RemoveAll(Predicate<EventCallback?> match)
    {
        foreach (var (eventID, listeners) in _listenersDict.ToArray())
        {
            foreach (var listener in listeners.Where(each => match(each.Callback)))
                Remove(eventID, listener);
        }
    }

    private void Remove(EventID eventID, Listener listener)
    {
        listener.IsRemoved = true;
        var rest = Array.FindAll(ListenersOf(eventID), each => each != listener);
        if (rest.Length > 0)
            _listenersDict[eventID] = rest;
        else
            _listenersDict.Remove(eventID);
    }

    private sealed class Listener(EventCallback callback)
    {
        public EventCallback Callback => callback;
        public bool IsRemoved { get; set; }
    }
}
