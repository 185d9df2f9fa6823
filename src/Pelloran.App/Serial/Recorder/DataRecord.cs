namespace Pelloran.Serial.Recorder;

/// <summary>A snapshot of a subtree and the changes made to it since, which replay on the snapshot.</summary>
public sealed class DataRecord
{
    public const string Extension = ".rep";

    public int version = 1;

    /// <summary>The snapshot; absent until the recording starts.</summary>
    public Data? data;

    /// <summary>The start, in UTC milliseconds since 1970.</summary>
    public long startTime;

    /// <summary>The recording's clock, in seconds.</summary>
    public float t;

    public readonly List<Change> changes = [];

    /// <summary>The index of the last change applied to the snapshot; -1 for none.</summary>
    public int pos = -1;

    /// <summary>Reads the file form. Bytes that end outside a node's record are an error.</summary>
    public static DataRecord parse(RecordReader reader)
    {
        var record = new DataRecord
        {
            version = reader.ReadInt32(),
            data = Data.parseBinary(reader),
            startTime = reader.ReadInt64(),
            t = reader.ReadSingle(),
        };
        for (var left = reader.ReadInt32(); left > 0; left--)
            record.changes.Add(Change.parse(reader));
        return record;
    }

    /// <summary>Appends the file form, which is empty without a snapshot.</summary>
    public void makeBinary(RecordWriter writer)
    {
        if (data is null)
            return;
        writer.Write(version);
        data.makeBinary(writer);
        writer.Write(startTime);
        writer.Write(t);
        writer.Write(changes.Count);
        foreach (var change in changes)
            change.makeBinary(writer);
    }

    /// <summary>Appends a change made at or below the recorded node.</summary>
    /// <exception cref="ArgumentException">A value cannot be encoded; nothing is appended.</exception>
    public void makeChange<T>(Data data, WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        var change = new WrapChange { uid = (uint)changes.Count };
        change.pi.v = wrapProperty.p.makeSearchInforms(data);
        change.vn.v = wrapProperty.n;
        change.setSyncsObject(syncs);
        changes.Add(new Change { t = t, change = change });
    }

    /// <summary>The time of the replay position.</summary>
    public float getCurrentTime() =>
        pos < 0 ? 0
        : pos < changes.Count ? changes[pos].t
        : t;

    /// <summary>Redoes the changes made up to a time, and gives how many.</summary>
    public uint moveForward(float newTime, uint maxProcessCount)
    {
        uint steps = 0;
        for (
            ;
            steps < maxProcessCount && Entry(pos + 1) is { } next && next.t <= newTime;
            steps++, pos++
        )
            Replay(next.change, static (property, change) => property.processRedo(change));
        return steps;
    }

    /// <summary>Undoes the changes made from a time on, and gives how many.</summary>
    public uint moveBackWard(float newTime, uint maxProcessCount)
    {
        uint steps = 0;
        for (
            ;
            steps < maxProcessCount && Entry(pos) is { } last && last.t >= newTime;
            steps++, pos--
        )
            Replay(last.change, static (property, change) => property.processUndo(change));
        return steps;
    }

    /// <summary>Empties the recording.</summary>
    public void reset()
    {
        (data, startTime, t, pos) = (null, 0, 0, -1);
        changes.Clear();
    }

    private Change? Entry(int index) => data is null ? null : changes.ElementAtOrDefault(index);

    private void Replay(WrapChange change, Action<WrapProperty, WrapChange> apply)
    {
        try
        {
            if (data?.findProperty(change) is { } property)
                apply(property, change);
        }
        catch (Exception)
        {
            // One damaged change must not keep the rest of the recording from playing.
        }
    }
}
