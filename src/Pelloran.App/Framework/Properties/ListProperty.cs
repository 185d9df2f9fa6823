using Pelloran.Serial;

namespace Pelloran.Framework.Properties;

/// <summary>
/// What <see cref="LO{T}"/> and <see cref="LD{T}"/> share: an observed list. An edit that does
/// not fit the list is ignored.
/// </summary>
public abstract partial class ListProperty<T> : WrapProperty
{
    private List<T> items = [];

    /// <summary>The live storage. Editing or replacing it directly sends no notice.</summary>
    public List<T> vs
    {
        get => items;
        set
        {
            if (value == items)
                return;
            items.ForEach(Detach);
            items = value;
            items.ForEach(Attach);
        }
    }

    /// <summary>Appends a value.</summary>
    public void add(T value) => insert(items.Count, value);

    /// <summary>Appends several values as one change.</summary>
    public void add(IEnumerable<T> values) =>
        processChange([new ChangeAdd<T> { index = items.Count, values = [.. values] }]);

    /// <summary>Puts a value at an index.</summary>
    public void insert(int index, T value) =>
        processChange([new ChangeAdd<T> { index = index, values = { value } }]);

    /// <summary>Replaces the value at an index.</summary>
    public void set(int index, T value) =>
        processChange([new ChangeSet<T> { index = index, values = { value } }]);

    /// <summary>Removes a number of values from an index on.</summary>
    public void remove(int index, int number) =>
        processChange([new ChangeRemove<T> { index = index, number = number }]);

    /// <summary>Removes the first element that stands for the given one; false when none does.</summary>
    public bool remove(T? value)
    {
        var index = items.FindIndex(item => StandsFor(item, value!));
        removeAt(index);
        return index >= 0;
    }

    public override void removeAt(int index) => remove(index, 1);

    public override void clear() => remove(0, items.Count);

    public override Type getType() => Type.List;

    public override object? getValue(int index = 0) => Fits(index, 1) ? items[index] : null;

    public override int getValueCount() => items.Count;

    public override System.Type getValueType() => typeof(T);

    public override void addValue(object? value, bool needOrder = false)
    {
        if (value is T typed)
            insert(needOrder ? OrderedPlace(typed) : items.Count, typed);
    }

    public override void insertValue(object? value, int index)
    {
        if (value is T typed)
            insert(index, typed);
    }

    public override void removeValue(object? value)
    {
        if (value is T typed)
            remove(typed);
    }

    public override void copyWrapProperty(WrapProperty? other)
    {
        if (other?.GetType() == GetType())
            copyList(((ListProperty<T>)other).items);
    }

    // Both walk a copy, as a listener may edit the list when it is told.
    public override void allAddCallBack(ValueChangeCallBack callBack)
    {
        foreach (var item in ItemsTakingListeners())
            ValueChangeUtils.AddCallBack(callBack, item);
    }

    public override void allRemoveCallBack(ValueChangeCallBack callBack)
    {
        foreach (var item in ItemsTakingListeners())
            ValueChangeUtils.RemoveCallBack(callBack, item);
    }

    public override void processUndo(WrapChange change) => undo(change.SyncsToReplay<T>());

    public override void processRedo(WrapChange change) => redo(change.SyncsToReplay<T>());

    public override void makeBinary(RecordWriter writer) => writer.WriteValues(items);

    public override void parse(RecordReader reader) => reader.ReadValues<T>(AddParsed);

    public override string ToString() => $"{p}: {n}; {items.Count} {{{string.Join(';', items)}}}";

    /// <summary>Whether an element of the list and a given value count as the same element.</summary>
    private protected abstract bool StandsFor(T item, T value);

    private protected virtual int OrderedPlace(T value) => items.Count;

    private protected virtual void Attach(T item) { }

    private protected virtual void Detach(T item) { }

    // Without listeners no batch is built, which keeps a long stored list cheap to read.
    private void AddParsed(T value)
    {
        if (Listeners().Length > 0)
        {
            add(value);
            return;
        }
        Attach(value);
        items.Add(value);
    }

    private T[] ItemsTakingListeners() => Generic.IsAddCallBackInterface<T>() ? [.. items] : [];
}
