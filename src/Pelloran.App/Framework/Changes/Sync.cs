using Pelloran.Serial;

namespace Pelloran.Framework.Changes;

/// <summary>The kinds of change notice.</summary>
public static class Sync
{
    /// <summary>The numbers are stored in recordings.</summary>
    public enum Type
    {
        Set = 0,
        Add = 1,
        Remove = 2,
    }
}

/// <summary>The notice of one applied edit.</summary>
public abstract class Sync<T>
{
    /// <summary>The first position touched, in the list as the earlier notices left it.</summary>
    public int index;

    /// <summary>What the edit did.</summary>
    public abstract Sync.Type getType();

    /// <summary>Appends the notice's body; its kind is the caller's to write.</summary>
    public virtual void makeBinary(RecordWriter writer) => writer.Write(index);

    /// <summary>Reads a body into a new notice.</summary>
    public virtual void parse(RecordReader reader) => index = reader.ReadInt32();

    /// <summary>The request that makes this edit again.</summary>
    internal abstract Change<T> Repetition();

    /// <summary>The request that takes this edit back.</summary>
    internal abstract Change<T> Reversal();
}

/// <summary>Values were overwritten: <c>olds</c> stood where <c>news</c> now stand.</summary>
public sealed class SyncSet<T> : Sync<T>
{
    /// <summary>The values that were overwritten, in order.</summary>
    public List<T> olds = [];

    /// <summary>The values that took their places, in order.</summary>
    public List<T> news = [];

    public override Sync.Type getType() => Sync.Type.Set;

    public override void makeBinary(RecordWriter writer)
    {
        base.makeBinary(writer);
        writer.WriteValues(olds);
        writer.WriteValues(news);
    }

    public override void parse(RecordReader reader)
    {
        base.parse(reader);
        reader.ReadValues<T>(olds.Add);
        reader.ReadValues<T>(news.Add);
    }

    internal override Change<T> Repetition() =>
        new ChangeSet<T> { index = index, values = [.. news] };

    internal override Change<T> Reversal() =>
        new ChangeSet<T> { index = index, values = [.. olds] };
}

/// <summary>A run of values entered or left a list.</summary>
public abstract class SyncRange<T> : Sync<T>
{
    /// <summary>The values that entered or left, in order.</summary>
    public List<T> values = [];

    public override void makeBinary(RecordWriter writer)
    {
        base.makeBinary(writer);
        writer.WriteValues(values);
    }

    public override void parse(RecordReader reader)
    {
        base.parse(reader);
        reader.ReadValues<T>(values.Add);
    }

    private protected ChangeAdd<T> Insertion() => new() { index = index, values = [.. values] };

    private protected ChangeRemove<T> Removal() => new() { index = index, number = values.Count };
}

/// <summary>Values were inserted.</summary>
public sealed class SyncAdd<T> : SyncRange<T>
{
    public override Sync.Type getType() => Sync.Type.Add;

    internal override Change<T> Repetition() => Insertion();

    internal override Change<T> Reversal() => Removal();
}

/// <summary>Values were removed.</summary>
public sealed class SyncRemove<T> : SyncRange<T>
{
    public override Sync.Type getType() => Sync.Type.Remove;

    internal override Change<T> Repetition() => Removal();

    internal override Change<T> Reversal() => Insertion();
}
