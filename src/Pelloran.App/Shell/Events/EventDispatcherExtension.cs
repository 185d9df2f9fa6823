namespace Pelloran.Shell.Events;

/// <summary>The bus's operations on any component. Without a bus they do nothing.</summary>
public static class EventDispatcherExtension
{
    /// <summary>Starts listening; remove the callback when the component goes.</summary>
    public static void RegisterListener(
        this Component _,
        EventID eventID,
        EventCallback callback
    ) => EventDispatcher.Instance?.RegisterListener(eventID, callback);

    /// <summary>Stops listening.</summary>
    public static void RemoveListener(this Component _, EventID eventID, EventCallback callback) =>
        EventDispatcher.Instance?.RemoveListener(eventID, callback);

    /// <summary>Posts an event with the component as its sender.</summary>
    public static void PostEvent(
        this Component sender,
        EventID eventID,
        object? parameter = null
    ) => EventDispatcher.Instance?.PostEvent(eventID, sender, parameter);
}
