namespace Pelloran.Desktop;

/// <summary>
/// Pairs the master pointer's press and release events with those of the device that made them,
/// which come first and carry the same time, so that the master's can be passed by where the device's
/// were taken.
/// </summary>
internal sealed class ButtonPairs
{
    /// <summary>
    /// How many of the devices' events are kept waiting for their master's. A window manager holds
    /// the master back only for the clicks made while it is busy, which a hand cannot make many of;
    /// beyond this the oldest is forgotten, and its master's event is taken as one of its own.
    /// </summary>
    public const int Most = 64;

    // Oldest first: the master's come in the same order.
    private readonly Queue<ButtonEvent> waiting = new();

    /// <summary>A device's own event was taken.</summary>
    public void Took(ButtonEvent e)
    {
        if (waiting.Count == Most)
            waiting.Dequeue();
        waiting.Enqueue(e);
    }

    /// <summary>Whether a master pointer's event is the pair of a device's event that was taken.</summary>
    public bool IsPairOfTaken(ButtonEvent e)
    {
        if (!waiting.Contains(e))
            return false;
        // Those before it had their master's events go elsewhere.
        while (waiting.Dequeue() != e) { }
        return true;
    }
}

/// <param name="IsPress">A press, else a release.</param>
/// <param name="Device">The device that made it.</param>
/// <param name="Time">The display's time of it, in milliseconds.</param>
internal readonly record struct ButtonEvent(bool IsPress, int Device, ulong Time);
