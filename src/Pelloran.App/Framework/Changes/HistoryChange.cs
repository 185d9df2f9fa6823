namespace Pelloran.Framework.Changes;

/// <summary>An entry of a recording.</summary>
public abstract class HistoryChange : Data
{
    /// <summary>What an entry records.</summary>
    public enum Type
    {
        Turn,
        Wrap,
    }

    /// <summary>What the entry records.</summary>
    public abstract Type getType();
}
