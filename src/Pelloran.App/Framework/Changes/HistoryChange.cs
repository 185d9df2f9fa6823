namespace Pelloran.Framework.Changes;

/// <summary>An entry of a recording.</summary>
public abstract class HistoryChange : Data
{
    public enum Type
    {
        Turn,
        Wrap,
    }

    public abstract Type getType();
}
