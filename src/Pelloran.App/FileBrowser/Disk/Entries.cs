namespace Pelloran.FileBrowser.Disk;

/// <summary>Questions about files and folders. An entry is shared, so nothing here changes one.</summary>
public static class Entries
{
    /// <summary>Asks the disk now; the entry's own <c>Exists</c> keeps its first answer.</summary>
    public static bool IsOnDisk(this FileSystemInfo entry) =>
        entry is DirectoryInfo ? Directory.Exists(entry.FullName) : File.Exists(entry.FullName);

    /// <summary>The first of the entries that has the same path as another.</summary>
    public static FileSystemInfo? Match(this LO<FileSystemInfo> entries, FileSystemInfo other) =>
        entries.vs.Find(entry => entry.FullName == other.FullName);

    /// <summary>Whether two entries, perhaps read at different times, name the same file or folder.</summary>
    public static bool SamePath(FileSystemInfo entry, FileSystemInfo other) =>
        entry.GetType() == other.GetType() && entry.FullName == other.FullName;

    /// <summary>A new entry of the same kind for another path.</summary>
    public static FileSystemInfo At(this FileSystemInfo entry, string path) =>
        entry is DirectoryInfo ? new DirectoryInfo(path) : new FileInfo(path);

    /// <summary>Whether a name, joined to a folder's path, can only mean an entry of that folder.</summary>
    public static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    /// <summary>Whether a folder is another or lies below it, by whatever links either is reached.</summary>
    public static bool IsWithin(this DirectoryInfo folder, DirectoryInfo other)
    {
        var way = Path.GetRelativePath(RealPath(other), RealPath(folder));
        return !Path.IsPathRooted(way) && way.Split(Path.DirectorySeparatorChar)[0] != "..";
    }

    private static string RealPath(DirectoryInfo folder)
    {
        if (folder.Parent is not { } parent)
            return folder.FullName;
        var path = Path.Join(RealPath(parent), folder.Name);
        return Directory.ResolveLinkTarget(path, returnFinalTarget: false) is DirectoryInfo target
            ? RealPath(target)
            : path;
    }
}
