/*
 * Holds one value and routes assignment, removal, parsing, undo and redo through the setter of v.
 * That setter drops an assignment that changes nothing; otherwise it stores the value, lets the
 * subclass react through OnReplaced, and then tells the listeners. The object-typed members let
 * callers that don't know T treat the property like a list of exactly one entry.
 */
using Pelloran.Serial;

namespace Pelloran.Framework.Properties;

/// <summary>What <see cref="VO{T}"/> and <see cref="VD{T}"/> share: one observed value.</summary>
public abstract class ValueProperty<T> : WrapProperty
{
    private T stored = default!;

    /// <summary>The value. Assigning a different one tells every listener of the owner at once.</summary>
    public T v
    {
        get => stored;
        set
        {
            if (ValueEquality<T>.Same(stored, value))
                return;
            var old = stored;
            stored = value;
            // Runs after the store and before the notices, so a listener finds the new value in v
            // and, in a VD, the parent links already moved.
            OnReplaced(old, value);
            foreach (var listener in Listeners())
                listener.onUpdateSync<T>(
                    this,
                    [new SyncSet<T> { olds = { old }, news = { value } }]
                );
        }
    }

    public override Type getType() => Type.Value;

    public override object? getValue(int index = 0) => index == 0 ? stored : null;

    /// <summary>
    /// Stays 1 even when the stored value is null.
    /// </summary>
    public override int getValueCount() => 1;

    public override System.Type getValueType() => typeof(T);

    public override void clear() { }

    public override void addValue(object? value, bool needOrder = false)
    {
        // Null never matches the pattern, so this cannot empty a slot; removeValue can.
        if (value is T typed)
            v = typed;
    }

    public override void insertValue(object? value, int index)
    {
        if (index == 0)
            addValue(value);
    }

    public override void removeValue(object? value)
    {
        if (value is T typed && ValueEquality<T>.Same(stored, typed))
            v = default!;
    }

    /// <summary>
    /// Any index but 0 yields null, which removeValue ignores.
    /// </summary>
    public override void removeAt(int index) => removeValue(getValue(index));

    public override void allAddCallBack(ValueChangeCallBack callBack) =>
        ValueChangeUtils.AddCallBack(callBack, stored);

    public override void allRemoveCallBack(ValueChangeCallBack callBack) =>
        ValueChangeUtils.RemoveCallBack(callBack, stored);

    public override void processUndo(WrapChange change) => undo(change.SyncsToReplay<T>());

    public override void processRedo(WrapChange change) => redo(change.SyncsToReplay<T>());

    public override void makeBinary(RecordWriter writer) => DataUtils.writeBinary(writer, stored);

    public override void parse(RecordReader reader)
    {
        // When no value can be read, the present one stays.
        if (reader.TryReadValue(out T value))
            v = value;
    }

    public override string ToString() => $"{p}: {n}, {stored}";

    private protected virtual void OnReplaced(T old, T current) { }

    /// <summary>
    /// Only syncs that swap one value for one other can be replayed here; the rest are passed over.
    /// </summary>
    private static IEnumerable<SyncSet<T>> Assignments(List<Sync<T>> syncs) =>
        syncs.OfType<SyncSet<T>>().Where(set => set is { olds.Count: 1, news.Count: 1 });

    private void undo(List<Sync<T>> syncs)
    {
        // Newest first: after 1 to 2 and 2 to 3, it assigns 2, then 1.
        foreach (var assignment in Assignments(syncs).Reverse())
            v = assignment.olds[0];
    }

    private void redo(List<Sync<T>> syncs)
    {
        foreach (var assignment in Assignments(syncs))
            v = assignment.news[0];
    }
}
