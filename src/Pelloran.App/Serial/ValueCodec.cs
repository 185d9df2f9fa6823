/*
 * Settles once per type T how its values become bytes, and keeps the result in Chosen. Choose
 * tries the table in ValueCodecs first, then enums, then nodes. Writer and reader must therefore
 * use the same T.
 */
namespace Pelloran.Serial;

/// <summary>How the values of one declared type are written and read. The bytes carry no type.</summary>
internal sealed record ValueCodec<T>(
    Action<RecordWriter, T> Write,
    Func<RecordReader, T> Read,
    bool IsCarried = true
)
{
    /// <summary>The codec of <typeparamref name="T"/>.</summary>
    public static readonly ValueCodec<T> Chosen = Choose();

    private static ValueCodec<T> Choose()
    {
        if (ValueCodecs.Plain.OfType<ValueCodec<T>>().FirstOrDefault() is { } plain)
            return plain;
        // Takes four bytes whatever the underlying type; a value outside the int range throws
        // OverflowException.
        if (typeof(T).IsEnum)
            return new(
                (writer, value) => writer.Write(((IConvertible)value!).ToInt32(null)),
                reader => (T)Enum.ToObject(typeof(T), reader.ReadInt32())
            );
        if (typeof(T).IsAssignableTo(typeof(Data)))
            return new(WriteNode, ReadNode);
        // Writes no bytes and consumes none, so the values after it stay aligned; int? ends here.
        return new((_, _) => { }, _ => default!, IsCarried: false);
    }

    private static void WriteNode(RecordWriter writer, T value)
    {
        // A null node is the name alone, with no uid or properties after it.
        if (value is Data node)
            node.makeBinary(writer);
        else
            writer.Write(RecordWriter.NoNode);
    }

    private static T ReadNode(RecordReader reader) =>
        Data.parseBinary(reader) switch
        {
            null => default!,
            T node => node,
            var other => throw new InvalidDataException($"{other} is not a {typeof(T).Name}."),
        };
}
