namespace Pelloran.Serial.Recorder;

/// <summary>One entry of a recording: a change and the time at which it was made.</summary>
public sealed class Change
{
    /// <summary>The recording's clock, in seconds.</summary>
    public float t;

    public WrapChange change = new();

    /// <summary>Reads one entry. A record of another kind gives an empty change, which replay skips.</summary>
    public static Change parse(RecordReader reader) =>
        new() { t = reader.ReadSingle(), change = Data.parseBinary(reader) as WrapChange ?? new() };

    public void makeBinary(RecordWriter writer)
    {
        writer.Write(t);
        change.makeBinary(writer);
    }
}
