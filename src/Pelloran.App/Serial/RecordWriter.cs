using System.Text;

namespace Pelloran.Serial;

/// <summary>Writes the binary record format into memory. Whatever it writes can be read back.</summary>
public sealed class RecordWriter : BinaryWriter
{
    /// <summary>The type name that stands for an absent node.</summary>
    internal const string NoNode = "null";

    // The default encoding would turn half a surrogate pair into a question mark.
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private int depth;

    private RecordWriter(MemoryStream buffer)
        : base(buffer, StrictUtf8) { }

    /// <summary>The bytes that <paramref name="write"/> appends to a new writer.</summary>
    public static byte[] Collect(Action<RecordWriter> write)
    {
        var buffer = new MemoryStream();
        using var writer = new RecordWriter(buffer);
        write(writer);
        return buffer.ToArray();
    }

    /// <summary>Appends a count and then each value.</summary>
    public void WriteValues<T>(List<T> values)
    {
        Write(values.Count);
        foreach (var value in values)
            DataUtils.writeBinary(this, value);
    }

    internal void WriteNode(Data node, bool shallow)
    {
        if (++depth > RecordReader.MaxDepth)
            throw new ArgumentException($"{node} is nested too deeply to be stored.", nameof(node));
        Write(NodeTypes.NameOf(node.GetType()));
        Write(node.uid);
        foreach (var property in node.pts)
        {
            if (shallow)
                property.makeSqliteBinary(this);
            else
                property.makeBinary(this);
        }
        depth--;
    }
}
