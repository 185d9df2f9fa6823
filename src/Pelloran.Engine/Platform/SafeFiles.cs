namespace Pelloran.Engine.Platform;

/// <summary>Writes files so that a crash or a full disk leaves them wholly old or wholly new.</summary>
public sealed class SafeFiles(FileOperations operations)
{
    private const int MostTemporaries = 10;

    /// <summary>Whether an exception is the file system refusing, as opposed to a bug.</summary>
    public static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Whether a file is there to be read: a regular file, or a link to one unless links are not to
    /// be followed. Opening a pipe or a device could wait for ever, or never end.
    /// </summary>
    public static bool IsRegularFile(string path, bool followLinks = true) =>
        OperatingSystem.IsWindows()
            ? File.Exists(path)
                && (followLinks || !File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint))
            : UnixFiles.IsRegular(path, followLinks);

    /// <summary>
    /// Replaces a file's content. On failure it throws, and the old file is untouched, unless only
    /// the last step failed: then the new one is in place but might not outlast a power cut.
    /// </summary>
    public void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        var temporary = FreeTemporary(path);
        try
        {
            using (var file = operations.Create(temporary, ownerOnly))
            {
                operations.Write(file, content);
                operations.Flush(file);
            }
            operations.Move(temporary, path, overwrite: true);
            operations.SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Discard(temporary);
            throw;
        }
    }

    /// <summary>
    /// Renames a file that must not be written over to "name.unreadable-N.ext", with the first free
    /// N, and returns that path. Throws if it cannot.
    /// </summary>
    public string SetAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var aside = Path.ChangeExtension(path, $"unreadable-{number}{Path.GetExtension(path)}");
            if (Path.Exists(aside))
                continue;
            operations.Move(path, aside, overwrite: false);
            return aside;
        }
    }

    /// <summary>
    /// The first of "name.tmp", "name.tmp-2"… that nothing holds. A regular file there is a
    /// leftover of a write cut short, never the file itself, and is removed, so that leftovers never
    /// pile up. A folder, a pipe, a link or a file that will not go passes the name on to the next.
    /// </summary>
    private static string FreeTemporary(string path)
    {
        Exception? inTheWay = null;
        for (var number = 1; number <= MostTemporaries; number++)
        {
            var temporary = number == 1 ? $"{path}.tmp" : $"{path}.tmp-{number}";
            if (!Path.Exists(temporary))
                return temporary;
            if (!IsRegularFile(temporary, followLinks: false))
                continue;
            try
            {
                File.Delete(temporary);
                return temporary;
            }
            catch (Exception error) when (IsFileError(error))
            {
                inTheWay = error;
            }
        }
        throw new IOException(
            $"Every temporary name beside {path} is taken{(inTheWay is null ? "" : $": {inTheWay.Message}")}"
        );
    }

    private static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The next write starts this file afresh; the first failure is the one worth reporting.
        }
    }
}
