namespace Pelloran.FileBrowser.Actions;

/// <summary>What the browser is doing: holding a selection, or editing one.</summary>
public abstract class Action : Data
{
    public enum Type
    {
        None,
        Edit,
    }

    /// <summary>The entries whose rows are marked.</summary>
    public abstract LO<FileSystemInfo> Marked { get; }

    public abstract Type getType();
}
