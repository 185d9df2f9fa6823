using Pelloran.Serial;

namespace Pelloran.Framework.Changes;

/// <summary>One recorded change of one property, which any copy of the tree can replay.</summary>
public sealed class WrapChange : HistoryChange
{
    /// <summary>The path of the property's owner, the owner first.</summary>
    public readonly VO<List<SI>> pi = new([]);

    /// <summary>The name byte of the property.</summary>
    public readonly VO<byte> vn = new(0);

    /// <summary>The notices as bytes: a count, then the kind and body of each.</summary>
    public readonly VO<byte[]> syncs = new([]);

    /// <summary>The notice list last given or decoded. It is never stored.</summary>
    public object? syncsObject;

    public override Type getType() => Type.Wrap;

    /// <summary>Keeps a list of notices and encodes it into <see cref="syncs"/>.</summary>
    public void setSyncsObject<T>(List<Sync<T>> notices)
    {
        syncsObject = notices;
        syncs.v = RecordWriter.Collect(writer =>
        {
            writer.Write(notices.Count);
            foreach (var notice in notices)
            {
                writer.Write((int)notice.getType());
                notice.makeBinary(writer);
            }
        });
    }

    /// <summary>The notices, decoded at most once for a value type.</summary>
    public List<Sync<T>> getSyncs<T>()
    {
        var notices = syncsObject as List<Sync<T>> ?? Decode<T>();
        syncsObject = notices;
        return notices;
    }

    /// <summary>Nodes are decoded afresh, so that a replay never steals one from another tree.</summary>
    internal List<Sync<T>> SyncsToReplay<T>() =>
        typeof(T).IsAssignableTo(typeof(Data)) ? Decode<T>() : getSyncs<T>();

    private List<Sync<T>> Decode<T>()
    {
        using var reader = new RecordReader(syncs.v);
        List<Sync<T>> notices = [];
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            Sync<T>? notice = (Sync.Type)reader.ReadInt32() switch
            {
                Sync.Type.Set => new SyncSet<T>(),
                Sync.Type.Add => new SyncAdd<T>(),
                Sync.Type.Remove => new SyncRemove<T>(),
                _ => null,
            };
            if (notice is null)
                continue;
            notice.parse(reader);
            notices.Add(notice);
        }
        return notices;
    }
}
