using Pelloran.Serial;

namespace Pelloran.Framework.Nodes;

public abstract partial class Data
{
    /// <summary>The full record of a node, with everything it owns; null for no node.</summary>
    public static byte[]? MakeBinary(Data? data) =>
        data is null ? null : RecordWriter.Collect(data.makeBinary);

    /// <summary>The shallow record of a node, without its children; null for no node.</summary>
    public static byte[]? MakeSqliteBinary(Data? data) =>
        data is null ? null : RecordWriter.Collect(data.makeSqliteBinary);

    /// <summary>Reads one full record. Damaged bytes give what was read up to the damage.</summary>
    public static Data? parseBinary(RecordReader reader) => reader.ReadNode(shallow: false);

    /// <inheritdoc cref="parseBinary(RecordReader)"/>
    public static Data? parseBinary(byte[] record)
    {
        using var reader = new RecordReader(record);
        return parseBinary(reader);
    }

    /// <summary>Reads one shallow record.</summary>
    public static Data? parseSqliteBinary(RecordReader reader) => reader.ReadNode(shallow: true);

    /// <summary>Appends the full record: type name, uid, then each property's body.</summary>
    public virtual void makeBinary(RecordWriter writer) => writer.WriteNode(this, shallow: false);

    /// <summary>Appends the shallow record.</summary>
    public virtual void makeSqliteBinary(RecordWriter writer) =>
        writer.WriteNode(this, shallow: true);

    /// <summary>Reads the property bodies of a full record into this node.</summary>
    public virtual void parse(RecordReader reader)
    {
        foreach (var property in properties)
            if (!reader.IsBroken)
                property.parse(reader);
    }

    /// <summary>Reads the property bodies of a shallow record into this node.</summary>
    public virtual void parseSqlite(RecordReader reader)
    {
        foreach (var property in properties)
            if (!reader.IsBroken)
                property.parseSqlite(reader);
    }
}
