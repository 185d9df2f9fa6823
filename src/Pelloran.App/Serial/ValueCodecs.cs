/*
 * Holds the table that ValueCodec searches before its general cases. Each pair must write and read
 * the same parts in the same order and width, since nothing in the bytes marks a mismatch. Byte
 * arrays and paths put a count first, so the reader knows where they end.
 */
namespace Pelloran.Serial;

/// <summary>The types with an encoding of their own, all little-endian.</summary>
internal static class ValueCodecs
{
    /// <summary>
    /// Typed as object because the closed codecs share no generic base. The lookup matches the
    /// exact type, so the order of entries is free. DateTime keeps only its ticks and comes back
    /// with an unspecified kind.
    /// </summary>
    public static readonly object[] Plain =
    [
        new ValueCodec<byte>((writer, value) => writer.Write(value), reader => reader.ReadByte()),
        new ValueCodec<sbyte>((writer, value) => writer.Write(value), reader => reader.ReadSByte()),
        new ValueCodec<short>((writer, value) => writer.Write(value), reader => reader.ReadInt16()),
        new ValueCodec<ushort>(
            (writer, value) => writer.Write(value),
            reader => reader.ReadUInt16()
        ),
        new ValueCodec<bool>(
            (writer, value) => writer.Write(value),
            reader => reader.ReadBoolean()
        ),
        new ValueCodec<float>(
            (writer, value) => writer.Write(value),
            reader => reader.ReadSingle()
        ),
        new ValueCodec<int>((writer, value) => writer.Write(value), reader => reader.ReadInt32()),
        new ValueCodec<string>(
            (writer, value) => writer.Write(value),
            reader => reader.ReadString()
        ),
        new ValueCodec<uint>((writer, value) => writer.Write(value), reader => reader.ReadUInt32()),
        new ValueCodec<ulong>(
            (writer, value) => writer.Write(value),
            reader => reader.ReadUInt64()
        ),
        new ValueCodec<long>((writer, value) => writer.Write(value), reader => reader.ReadInt64()),
        new ValueCodec<Vector2>(
            WriteVector,
            reader => new(reader.ReadSingle(), reader.ReadSingle())
        ),
        new ValueCodec<byte[]>(WriteByteArray, reader => reader.ReadByteArray()),
        new ValueCodec<List<Data.SI>>(WritePath, ReadPath),
        new ValueCodec<DateTime>(
            (writer, value) => writer.Write(value.Ticks),
            reader => new(reader.ReadInt64())
        ),
    ];

    private static void WriteVector(RecordWriter writer, Vector2 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
    }

    private static void WriteByteArray(RecordWriter writer, byte[] bytes)
    {
        // Throws before anything of the value is written. Both recording and saving catch this as
        // an ArgumentException and log it.
        ArgumentNullException.ThrowIfNull(bytes);
        // The bytes 7 and 9 are stored as 02 00 00 00 07 09.
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private static void WritePath(RecordWriter writer, List<Data.SI> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        writer.Write(path.Count);
        // The order i, then n, must match ReadPath.
        foreach (var step in path)
        {
            writer.Write(step.i);
            writer.Write(step.n);
        }
    }

    private static List<Data.SI> ReadPath(RecordReader reader)
    {
        List<Data.SI> path = [];
        // A count of zero or less gives an empty list. Each step takes five bytes, so two steps
        // take 4 + 2 × 5 = 14 with the count.
        for (var left = reader.ReadInt32(); left > 0; left--)
            path.Add(new Data.SI(reader.ReadUInt32(), reader.ReadByte()));
        return path;
    }
}
