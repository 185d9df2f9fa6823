/*
 * Turns requested changes into edits of the list and into syncs, which record the values taken out
 * and put in. processChange applies the changes that fit, one after another, and hands the
 * collected syncs to the listeners at the end. copyList builds a batch for it from the differences
 * with another list, while undo and redo build one from recorded syncs.
 */
namespace Pelloran.Framework.Properties;

public abstract partial class ListProperty<T>
{
    /// <summary>Applies a batch in order, then tells each listener once of what really changed.</summary>
    public void processChange(IReadOnlyList<Change<T>> changes)
    {
        List<Sync<T>> syncs = [];
        // Each change is checked against the list as the earlier ones left it, so its index must
        // count their effect.
        foreach (var change in changes)
        {
            switch (change)
            {
                case ChangeRemove<T> { number: > 0 } removal
                    when Fits(removal.index, removal.number):
                    Apply(removal, syncs);
                    break;
                case ChangeAdd<T> addition when Fits(addition.index, 0):
                    Apply(addition, syncs);
                    break;
                case ChangeSet<T> replacement
                    when Fits(replacement.index, replacement.values.Count):
                    Apply(replacement, syncs);
                    break;
            }
        }
        if (syncs.Count == 0)
            return;
        foreach (var listener in Listeners())
            listener.onUpdateSync(this, syncs);
    }

    /// <summary>Makes the list equal to another in one batch, touching only what differs.</summary>
    public void copyList(IReadOnlyList<T> source)
    {
        List<Change<T>> batch = [];
        var shared = Math.Min(items.Count, source.Count);
        // The tail goes first, at or beyond shared, so the indexes of the replacements below stay
        // valid. With 5 items and a source of 3, it removes 2 from index 3.
        if (items.Count > shared)
            batch.Add(new ChangeRemove<T> { index = shared, number = items.Count - shared });
        else if (source.Count > shared)
            batch.Add(
                new ChangeAdd<T>
                {
                    index = shared,
                    values = [.. source.Skip(shared).Select(CopyOf)],
                }
            );

        ChangeSet<T>? run = null;
        for (var index = 0; index < shared; index++)
        {
            if (MatchInPlace(items[index], source[index]))
            {
                // A match ends the run, because a run's values land on consecutive indexes.
                // Turning a,b,c,d into a,x,c,y gives two replacements, at 1 and 3.
                run = null;
                continue;
            }
            if (run is null)
                batch.Add(run = new ChangeSet<T> { index = index });
            run.values.Add(CopyOf(source[index]));
        }
        processChange(batch);
    }

    /// <summary>Makes an element equal to a source element without replacing it, if it can.</summary>
    private protected abstract bool MatchInPlace(T item, T source);

    private protected abstract T CopyOf(T source);

    /// <summary>
    /// The last sync is reversed first, since its index holds only for the list as that sync left
    /// it.
    /// </summary>
    private void undo(List<Sync<T>> syncs) =>
        processChange([.. syncs.Select(sync => sync.Reversal()).Reverse()]);

    private void redo(List<Sync<T>> syncs) =>
        processChange([.. syncs.Select(sync => sync.Repetition())]);

    /// <summary>
    /// An index equal to the count passes with number 0, which lets an addition append. A negative
    /// number would pass too, hence the separate test on removals.
    /// </summary>
    private bool Fits(int index, int number) => index >= 0 && number <= items.Count - index;

    private void Apply(ChangeRemove<T> removal, List<Sync<T>> syncs)
    {
        // Copied out before the removal, so that the sync still holds the values an undo puts
        // back.
        var removed = items.GetRange(removal.index, removal.number);
        removed.ForEach(Detach);
        items.RemoveRange(removal.index, removal.number);
        syncs.Add(new SyncRemove<T> { index = removal.index, values = removed });
    }

    private void Apply(ChangeAdd<T> addition, List<Sync<T>> syncs)
    {
        List<T> added = [.. addition.values];
        added.ForEach(Attach);
        items.InsertRange(addition.index, added);
        syncs.Add(new SyncAdd<T> { index = addition.index, values = added });
    }

    private void Apply(ChangeSet<T> replacement, List<Sync<T>> syncs)
    {
        SyncSet<T>? run = null;
        for (var offset = 0; offset < replacement.values.Count; offset++)
        {
            var index = replacement.index + offset;
            var (old, value) = (items[index], replacement.values[offset]);
            // An element that already stands for the new value stays in place and out of the
            // syncs, which splits the run around it.
            if (StandsFor(old, value))
            {
                run = null;
                continue;
            }
            Detach(old);
            Attach(value);
            items[index] = value;
            if (run is null)
                syncs.Add(run = new SyncSet<T> { index = index });
            run.olds.Add(old);
            run.news.Add(value);
        }
    }
}
