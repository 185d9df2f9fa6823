namespace Pelloran.Engine.Platform;

/// <summary>
/// A few turns, handed out in the order in which they were asked for. One who gives up waiting
/// leaves the line; one who had a turn gives it back with <see cref="Give"/>. Once closed, it
/// sends away all who wait and all who ask.
/// </summary>
internal sealed class Turns(int count, TimeProvider clock)
{
    private readonly Lock line = new();
    private readonly LinkedList<TaskCompletionSource<long>> waiting = [];
    private int free = count;
    private bool closed;

    /// <summary>
    /// Ends when a turn is this caller's, with the clock's timestamp of the moment it was handed
    /// out; or throws if it gives up first.
    /// </summary>
    public async Task<long> Take(CancellationToken givenUp)
    {
        LinkedListNode<TaskCompletionSource<long>> place;
        lock (line)
        {
            givenUp.ThrowIfCancellationRequested();
            ObjectDisposedException.ThrowIf(closed, this);
            if (free > 0)
            {
                free--;
                return clock.GetTimestamp();
            }
            place = waiting.AddLast(
                new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously)
            );
        }
        using (givenUp.Register(() => Leave(place)))
            return await place.Value.Task;
    }

    /// <summary>Hands the turn to the first in line, or keeps it for the next to ask.</summary>
    public void Give()
    {
        lock (line)
        {
            if (waiting.First is { } next)
            {
                waiting.Remove(next);
                next.Value.SetResult(clock.GetTimestamp());
            }
            else
                free++;
        }
    }

    public void Close()
    {
        List<TaskCompletionSource<long>> sentAway;
        lock (line)
        {
            closed = true;
            sentAway = [.. waiting];
            waiting.Clear();
        }
        foreach (var turn in sentAway)
            turn.SetCanceled();
    }

    // One that has been handed its turn by now keeps it, and gives it back as any other would.
    private void Leave(LinkedListNode<TaskCompletionSource<long>> place)
    {
        lock (line)
        {
            if (place.List is null)
                return;
            waiting.Remove(place);
        }
        place.Value.SetCanceled();
    }
}
