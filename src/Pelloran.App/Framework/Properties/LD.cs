using Pelloran.Serial;

namespace Pelloran.Framework.Properties;

/// <summary>
/// A property owning a list of child nodes, which it tells apart by uid. The app adds no null
/// child, but a stored list may hold one, so every operation steps over them.
/// </summary>
public sealed class LD<T> : ListProperty<T>
    where T : Data
{
    /// <summary>The last id given out.</summary>
    public uint i;

    internal override bool OwnsChildren => true;

    /// <summary>The uid for a new child; the first is 1.</summary>
    public uint makeId() => ++i;

    /// <summary>The first child with a uid.</summary>
    public T? find(uint uid) => vs.Find(child => child?.uid == uid);

    /// <summary>Adds a child at the end or, with <paramref name="needOrder"/>, in uid order.</summary>
    public void add(T child, bool needOrder) => addValue(child, needOrder);

    /// <summary>Gives a new child the next uid and appends it.</summary>
    public K Put<K>(K child)
        where K : T
    {
        child.uid = makeId();
        add(child);
        return child;
    }

    public override uint getIndex() => i;

    public override void setIndex(uint i) => this.i = i;

    public override void makeBinary(RecordWriter writer)
    {
        writer.Write(i);
        base.makeBinary(writer);
    }

    public override void parse(RecordReader reader)
    {
        i = reader.ReadUInt32();
        base.parse(reader);
    }

    public override void makeSqliteBinary(RecordWriter writer)
    {
        writer.Write(i);
        writer.Write(vs.Count);
    }

    public override void parseSqlite(RecordReader reader)
    {
        i = reader.ReadUInt32();
        reader.ReadInt32();
    }

    private protected override bool StandsFor(T item, T value) => item?.uid == value?.uid;

    private protected override int OrderedPlace(T value)
    {
        var place = vs.Count;
        for (var index = vs.Count - 1; index >= 0; index--)
        {
            if (vs[index] is not { } child)
                continue;
            if (child.uid < value.uid)
                return index + 1;
            place = index;
        }
        return place;
    }

    private protected override void Attach(T item) => item?.p = this;

    private protected override void Detach(T item) => item?.p = null;

    private protected override bool MatchInPlace(T item, T source)
    {
        if (!IsTwin(item, source))
            return false;
        DataUtils.copyData(item, source);
        return true;
    }

    private protected override T CopyOf(T source) => DataUtils.cloneData(source);
}
