using Pelloran.Serial;

namespace Pelloran.Framework.Properties;

/// <summary>One observable field of a node, seen without its value type.</summary>
public abstract class WrapProperty
{
    /// <summary>Whether a property holds a list or one value.</summary>
    public enum Type
    {
        List,
        Value,
    }

    /// <summary>The owner: the node whose field this is.</summary>
    public Data p { get; private set; } = null!;

    /// <summary>The name byte, which identifies the field in paths and recorded changes.</summary>
    public byte n { get; private set; }

    /// <summary>Whether the values are child nodes, rather than things held without owning.</summary>
    internal virtual bool OwnsChildren => false;

    /// <summary>Whether a property belongs to no node, so that its notices mean nothing.</summary>
    public static bool checkError(WrapProperty wrapProperty) => wrapProperty.p is null;

    /// <summary>Compares two properties deeply. An absent value counts as equal to any other.</summary>
    public static bool isDifferent(WrapProperty? a, WrapProperty? b)
    {
        if (a == b)
            return false;
        if (
            a is null
            || b is null
            || a.getType() != b.getType()
            || a.getValueCount() != b.getValueCount()
        )
            return true;
        return Enumerable
            .Range(0, a.getValueCount())
            .Any(index => Differ(a.getValue(index), b.getValue(index)));
    }

    /// <summary>Makes a list property equal to a list, in one batch.</summary>
    public static void refresh<T>(LO<T>? listProperty, IReadOnlyList<T>? syncList)
    {
        if (listProperty is null || syncList is null)
            Log.Error("IdentityUtils null error");
        else
            listProperty.copyList(syncList);
    }

    /// <summary>Whether it holds a list or one value.</summary>
    public abstract Type getType();

    /// <summary>The value at an index; null when there is none.</summary>
    public abstract object? getValue(int index = 0);

    /// <summary>How many values it holds; a value property holds one.</summary>
    public abstract int getValueCount();

    /// <summary>The type of its values.</summary>
    public abstract System.Type getValueType();

    /// <summary>Empties a list; a single value stays.</summary>
    public abstract void clear();

    /// <summary>Assigns or adds a value; one of another type is ignored.</summary>
    public abstract void addValue(object? value, bool needOrder = false);

    /// <summary>As <see cref="addValue"/>, at a position.</summary>
    public abstract void insertValue(object? value, int index);

    /// <summary>Removes a value equal to the given one.</summary>
    public abstract void removeValue(object? value);

    /// <summary>Removes the value at an index, if there is one.</summary>
    public abstract void removeAt(int index);

    /// <summary>Takes the content of a property of the same class; any other is ignored.</summary>
    public abstract void copyWrapProperty(WrapProperty? other);

    /// <summary>The id counter of a property that owns children; otherwise 0.</summary>
    public virtual uint getIndex() => 0;

    /// <summary>Sets the id counter of a property that owns children.</summary>
    public virtual void setIndex(uint i) { }

    /// <summary>Registers a listener on every node held or referred to.</summary>
    public abstract void allAddCallBack(ValueChangeCallBack callBack);

    /// <summary>Unregisters a listener from every node held or referred to.</summary>
    public abstract void allRemoveCallBack(ValueChangeCallBack callBack);

    /// <summary>Replays a recorded change backwards, as an ordinary edit.</summary>
    public abstract void processUndo(WrapChange change);

    /// <summary>Replays a recorded change forwards, as an ordinary edit.</summary>
    public abstract void processRedo(WrapChange change);

    /// <summary>Appends the property's body in a full record.</summary>
    public abstract void makeBinary(RecordWriter writer);

    /// <summary>Reads the property's body in a full record, on top of what it holds.</summary>
    public abstract void parse(RecordReader reader);

    /// <summary>Appends the property's body in a shallow record, which leaves children out.</summary>
    public virtual void makeSqliteBinary(RecordWriter writer) => makeBinary(writer);

    /// <summary>Reads the property's body in a shallow record.</summary>
    public virtual void parseSqlite(RecordReader reader) => parse(reader);

    internal void Join(Data owner, byte name) => (p, n) = (owner, name);

    /// <summary>A copy, so that listeners may come and go while they are being told.</summary>
    private protected ValueChangeCallBack[] Listeners() => checkError(this) ? [] : [.. p.callBacks];

    /// <summary>Whether two children stand for the same one, so that a copy can be made in place.</summary>
    private protected static bool IsTwin(Data? own, Data? other) =>
        own is not null && own.GetType() == other?.GetType() && own.uid == other.uid;

    private static bool Differ(object? x, object? y) =>
        (x, y) switch
        {
            (null, _) or (_, null) => false,
            (Data first, Data second) => DataUtils.IsDifferent(first, second),
            (Vector2 first, Vector2 second) => first != second,
            (Vector3 first, Vector3 second) => first != second,
            _ => !x.Equals(y),
        };
}
