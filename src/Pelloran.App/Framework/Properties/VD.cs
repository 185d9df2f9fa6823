using Pelloran.Serial;

namespace Pelloran.Framework.Properties;

/// <summary>A slot: a property owning one child node, or none.</summary>
public sealed class VD<T> : ValueProperty<T?>
    where T : Data
{
    /// <summary>The last id given out.</summary>
    public uint i;

    /// <summary>Starts holding a child, or none.</summary>
    public VD(T? defaultValue = null) => v = defaultValue;

    internal override bool OwnsChildren => true;

    /// <summary>The uid for a new child; the first is 1.</summary>
    public uint makeId() => ++i;

    /// <summary>The child if it is a <typeparamref name="K"/>, else a new one, not yet stored.</summary>
    public K newOrOld<K>()
        where K : T, new() => v as K ?? new K { uid = makeId() };

    /// <summary>Gives a new child the next uid and stores it.</summary>
    public K Put<K>(K child)
        where K : T
    {
        child.uid = makeId();
        v = child;
        return child;
    }

    /// <summary>Makes the slot hold a <typeparamref name="K"/>, keeping one that is there.</summary>
    public K Ensure<K>()
        where K : T, new() => v as K ?? Put(new K());

    public override uint getIndex() => i;

    public override void setIndex(uint i) => this.i = i;

    public override void copyWrapProperty(WrapProperty? other)
    {
        if (other is not VD<T> source)
            return;
        if (IsTwin(v, source.v))
            DataUtils.copyData(v, source.v);
        else
            v = DataUtils.cloneData(source.v);
    }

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

    public override void makeSqliteBinary(RecordWriter writer) => writer.Write(i);

    public override void parseSqlite(RecordReader reader) => i = reader.ReadUInt32();

    private protected override void OnReplaced(T? old, T? current)
    {
        old?.p = null;
        current?.p = this;
    }
}
