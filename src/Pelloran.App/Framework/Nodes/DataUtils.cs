using System.Diagnostics.CodeAnalysis;
using Pelloran.Serial;

namespace Pelloran.Framework.Nodes;

/// <summary>Operations on whole nodes. Copies go through the ordinary edit paths, so they notify.</summary>
public static class DataUtils
{
    /// <summary>The connection state under which a value change is requested.</summary>
    public enum ServerState
    {
        Offline,
        Connect,
        Disconnect,
    }

    /// <summary>Makes a node equal to another of the same class, in all or the named properties.</summary>
    public static void copyData(
        Data? copyData,
        Data? originData,
        IReadOnlyCollection<byte>? allowNames = null
    ) => CopyWhere(copyData, originData, name => allowNames?.Contains(name) ?? true);

    /// <summary>Makes a node equal to another of the same class, except in the named properties.</summary>
    public static void copyDataExcept(
        Data? copyData,
        Data? originData,
        IReadOnlyCollection<byte> exceptNames
    ) => CopyWhere(copyData, originData, name => !exceptNames.Contains(name));

    /// <summary>A new, equal node with the same uid that shares no owned child with the origin.</summary>
    [return: NotNullIfNotNull(nameof(originData))]
    public static T? cloneData<T>(T? originData, IReadOnlyCollection<byte>? allowNames = null)
        where T : Data
    {
        if (originData is null)
            return null;
        var clone = (T)Activator.CreateInstance(originData.GetType())!;
        clone.uid = originData.uid;
        copyData(clone, originData, allowNames);
        return clone;
    }

    /// <summary>Compares two nodes deeply, uids aside. An absent node differs from nothing.</summary>
    public static bool IsDifferent(Data? a, Data? b) =>
        a is not null
        && b is not null
        && a != b
        && (
            a.GetType() != b.GetType()
            || a.pts.Any(property => WrapProperty.isDifferent(property, b.findProperty(property.n)))
        );

    /// <summary>Registers a listener on the nearest <typeparamref name="T"/> from a node upwards.</summary>
    public static T? addParentCallBack<T>(
        Data? data,
        ValueChangeCallBack callBack,
        ref T? thisParent
    )
        where T : Data
    {
        if (data?.findDataInParent<T>() is not { } found)
            return null;
        if (found != thisParent)
        {
            thisParent?.removeCallBack(callBack);
            thisParent = found;
        }
        found.addCallBack(callBack);
        return found;
    }

    /// <summary>Undoes <see cref="addParentCallBack"/>, wherever the node has gone since.</summary>
    public static void removeParentCallBack<T>(
        Data? data,
        ValueChangeCallBack callBack,
        ref T? thisParent
    )
        where T : Data
    {
        thisParent?.removeCallBack(callBack);
        thisParent = null;
    }

    /// <summary>Appends one value in the encoding of its declared type.</summary>
    public static void writeBinary<T>(RecordWriter writer, T value) =>
        ValueCodec<T>.Chosen.Write(writer, value);

    /// <summary>Reads one value of a declared type.</summary>
    public static T readBinary<T>(RecordReader reader) => ValueCodec<T>.Chosen.Read(reader);

    private static void CopyWhere(Data? copy, Data? origin, Func<byte, bool> wanted)
    {
        if (copy is null || copy == origin || copy.GetType() != origin?.GetType())
            return;
        foreach (var (target, source) in copy.pts.Zip(origin.pts))
        {
            if (!wanted(target.n))
                continue;
            target.setIndex(source.getIndex());
            target.copyWrapProperty(source);
        }
    }
}
