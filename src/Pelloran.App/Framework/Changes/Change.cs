namespace Pelloran.Framework.Changes;

/// <summary>The kinds of edit request.</summary>
public static class Change
{
    /// <summary>What an edit request does.</summary>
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
    /// <summary>Where the edit begins.</summary>
    public int index;

    /// <summary>What the edit does.</summary>
    public abstract Change.Type getType();
}

/// <summary>Overwrites the elements from <c>index</c> on.</summary>
public sealed class ChangeSet<T> : Change<T>
{
    /// <summary>The new values, in order.</summary>
    public List<T> values = [];

    public override Change.Type getType() => Change.Type.Set;
}

/// <summary>Inserts values so that the first lands at <c>index</c>.</summary>
public sealed class ChangeAdd<T> : Change<T>
{
    /// <summary>The values to insert, in order.</summary>
    public List<T> values = [];

    public override Change.Type getType() => Change.Type.Add;
}

/// <summary>Removes <c>number</c> elements from <c>index</c> on.</summary>
public sealed class ChangeRemove<T> : Change<T>
{
    /// <summary>How many elements go.</summary>
    public int number;

    public override Change.Type getType() => Change.Type.Remove;
}
