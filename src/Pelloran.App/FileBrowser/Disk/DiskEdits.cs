namespace Pelloran.FileBrowser.Disk;

/// <summary>The edits of one entry. None overwrites anything, and each throws when it fails.</summary>
public static class DiskEdits
{
    /// <summary>Deletes a file, or a folder that is empty.</summary>
    public static void Delete(FileSystemInfo entry)
    {
        Log.Info($"delete file: {entry.FullName}");
        if (entry is DirectoryInfo)
            Directory.Delete(entry.FullName);
        else
            File.Delete(entry.FullName);
    }

    public static void Move(FileSystemInfo entry, string target)
    {
        if (entry is DirectoryInfo)
            Directory.Move(entry.FullName, target);
        else
            File.Move(entry.FullName, target);
    }

    public static void MoveInto(FileSystemInfo entry, DirectoryInfo folder) =>
        Move(entry, FreeTarget(entry, folder));

    /// <summary>Copies a file or a whole tree. The copy gets its name only once it is complete.</summary>
    public static void CopyInto(FileSystemInfo entry, DirectoryInfo folder)
    {
        var target = FreeTarget(entry, folder);
        var draft = entry.At(Path.Join(folder.FullName, $".copy-{Guid.NewGuid():N}"));
        try
        {
            CopyTree(entry, draft.FullName);
            Move(draft, target);
        }
        finally
        {
            if (Directory.Exists(draft.FullName))
                Directory.Delete(draft.FullName, recursive: true);
            else
                File.Delete(draft.FullName);
        }
    }

    public static string TargetOf(FileSystemInfo entry, DirectoryInfo folder) =>
        Path.Join(folder.FullName, entry.Name);

    private static string FreeTarget(FileSystemInfo entry, DirectoryInfo folder)
    {
        var target = TargetOf(entry, folder);
        if (Path.Exists(target))
            throw new IOException($"{target} already exists.");
        if (entry is DirectoryInfo source && folder.IsWithin(source))
            throw new IOException($"{target} lies inside {source.FullName}.");
        return target;
    }

    private static void CopyTree(FileSystemInfo entry, string target)
    {
        switch (entry.At(entry.FullName))
        {
            case DirectoryInfo { LinkTarget: { } destination }:
                Directory.CreateSymbolicLink(target, destination);
                break;
            case FileInfo { LinkTarget: { } destination }:
                File.CreateSymbolicLink(target, destination);
                break;
            case DirectoryInfo folder:
                Directory.CreateDirectory(target);
                foreach (var child in folder.EnumerateFileSystemInfos())
                    CopyTree(child, Path.Join(target, child.Name));
                break;
            case FileInfo { Length: 0, IsReadOnly: false } empty when IsPipe(empty):
                throw new IOException($"{entry.FullName} is a pipe, not a file.");
            default:
                File.Copy(entry.FullName, target);
                break;
        }
    }

    // Opening a named pipe only to read would wait for a writer for ever; opening it both ways does not.
    private static bool IsPipe(FileInfo file)
    {
        using var stream = file.Open(FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        return !stream.CanSeek;
    }
}
