namespace Pelloran.Engine.Platform;

/// <summary>Writes files so that a crash or a full disk leaves them wholly old or wholly new.</summary>
public sealed class SafeFiles(FileOperations operations)
{
    /// <summary>Whether an exception is the file system refusing, as opposed to a bug.</summary>
    public static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file's content. On failure it throws, and the old file is untouched.</summary>
    public void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = operations.Create(temporary, ownerOnly))
            {
                operations.Write(file, content);
                operations.Flush(file);
            }
            operations.Move(temporary, path, overwrite: true);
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
