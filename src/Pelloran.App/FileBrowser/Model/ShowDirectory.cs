using Pelloran.FileBrowser.Disk;

namespace Pelloran.FileBrowser.Model;

/// <summary>The shown folder with its listing and its history.</summary>
public sealed class ShowDirectory : Data
{
    public readonly VO<State> state = new(State.Load);

    /// <summary>Compared by identity: another entry for the same path is a change too.</summary>
    public readonly VO<DirectoryInfo?> directory = new(StartFolder());
    public readonly VD<DirectoryHistory> directoryHistory = new(new());

    /// <summary>The folders and then the files, in the order that the disk gives them.</summary>
    public readonly LO<FileSystemInfo> files = new();

    public enum State
    {
        Load,
        Normal,
        Fail,
    }

    /// <summary>Reads the listing now.</summary>
    public void refresh()
    {
        var listing = Read();
        state.v = listing is null ? State.Fail : State.Normal;
        files.copyList(listing ?? []);
    }

    private static DirectoryInfo StartFolder()
    {
        var data = Path.TrimEndingDirectorySeparator(Runtime.Current.DataFolder);
        var saves = Path.Join(data, FileSystemBrowser.SaveFolder);
        return new(Directory.Exists(saves) ? saves : data);
    }

    private List<FileSystemInfo>? Read()
    {
        if (directory.v is not { } folder || !folder.IsOnDisk())
            return null;
        try
        {
            return [.. folder.EnumerateDirectories(), .. ListedFiles(folder)];
        }
        catch (Exception error) when (SafeFiles.IsFileError(error))
        {
            Log.Error($"Error: {error.Message}");
            return null;
        }
    }

    private IEnumerable<FileInfo> ListedFiles(DirectoryInfo folder) =>
        findDataInParent<FileSystemBrowser>()?.extensions.vs switch
        {
            null => [],
            [] => folder.EnumerateFiles(),
            var wanted => folder
                .EnumerateFiles()
                .Where(file => wanted.Contains(file.Extension.ToLowerInvariant())),
        };
}
