namespace Pelloran.Framework.Changes;

/// <summary>The kinds of edit request.</summary>
public static class Change
{
    public enum Type
    {
        Set,
        Add,
        Remove,
    }
}

/// <summary>One edit request to a list property.</summary>
public abstract class Change<T>
{
    public int index;

    public abstract Change.Type getType();
}

/// <summary>Overwrites the elements from <c>index</c> on.</summary>
public sealed class ChangeSet<T> : Change<T>
{
    public List<T> values = [];

    public override Change.Type getType() => Change.Type.Set;
}

/// <summary>Inserts values so that the first lands at <c>index</c>.</summary>
public sealed class ChangeAdd<T> : Change<T>
{
    public List<T> values = [];

    public override Change.Type getType() => Change.Type.Add;
}

/// <summary>Removes <c>number</c> elements from <c>index</c> on.</summary>
public sealed class ChangeRemove<T> : Change<T>
{
    public int number;

    public override Change.Type getType() => Change.Type.Remove;
}
