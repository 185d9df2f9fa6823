namespace Pelloran.Serial;

/// <summary>
/// Reads the binary record format without trusting it: no length, count or nesting in the bytes
/// can cost more than the bytes themselves warrant.
/// </summary>
public sealed class RecordReader(byte[] bytes)
    : BinaryReader(new MemoryStream(bytes, writable: false))
{
    /// <summary>The deepest nesting of records.</summary>
    public const int MaxDepth = 100;

    /// <summary>
    /// A value that the format does not carry takes no bytes, so the data cannot bound how many
    /// a list claims. One input may hold this many, and one more for each of its bytes.
    /// </summary>
    public const int UncarriedAllowance = 10_000;

    private long uncarriedLeft = (long)UncarriedAllowance + bytes.Length;
    private int depth;

    /// <summary>
    /// Whether a record has failed. Records have no length, so what follows a failed one cannot be
    /// found: the enclosing records stop, and any further read meets the end of the data.
    /// </summary>
    public bool IsBroken { get; private set; }

    /// <summary>Reads a count and then that many values, handing over each as it is read.</summary>
    public void ReadValues<T>(Action<T> take)
    {
        var count = Math.Max(0, ReadInt32());
        if (!ValueCodec<T>.Chosen.IsCarried && (uncarriedLeft -= count) < 0)
            throw new InvalidDataException($"A list claims {count} values that take no bytes.");
        for (; count > 0 && !IsBroken; count--)
            if (TryReadValue(out T value))
                take(value);
    }

    /// <summary>Reads a value; false when it is a record of which nothing could be read.</summary>
    internal bool TryReadValue<T>(out T value)
    {
        value = DataUtils.readBinary<T>(this);
        return !IsBroken || value is not null;
    }

    /// <summary>Reads a length and that many bytes, or as many as remain.</summary>
    internal byte[] ReadByteArray()
    {
        var length = ReadInt32();
        if (length < 0)
            throw new InvalidDataException($"A byte array claims the length {length}.");
        return ReadBytes((int)Math.Min(length, BaseStream.Length - BaseStream.Position));
    }

    internal Data? ReadNode(bool shallow)
    {
        Data? node = null;
        depth++;
        try
        {
            var name = ReadString();
            if (name == RecordWriter.NoNode)
                return null;
            node = depth > MaxDepth ? null : NodeTypes.Create(name);
            if (node is null)
            {
                Break();
                return null;
            }
            node.uid = ReadUInt32();
            if (shallow)
                node.parseSqlite(this);
            else
                node.parse(this);
        }
        catch (Exception)
        {
            // Callers take a partial node rather than an error, whatever went wrong.
            Break();
        }
        finally
        {
            depth--;
        }
        return node;
    }

    private void Break()
    {
        IsBroken = true;
        BaseStream.Position = BaseStream.Length;
    }
}
