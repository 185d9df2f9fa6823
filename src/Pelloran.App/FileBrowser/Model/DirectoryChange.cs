namespace Pelloran.FileBrowser.Model;

/// <summary>One recorded move from a folder to another.</summary>
public sealed class DirectoryChange : Data
{
    public readonly VO<DirectoryInfo?> oldDir = new();
    public readonly VO<DirectoryInfo?> newDir = new();
    public readonly VO<int> position = new(0);

    /// <summary>In milliseconds since 1970.</summary>
    public readonly VO<long> time = new(0);
}
