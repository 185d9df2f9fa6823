namespace Pelloran.Desktop;

/// <summary>The folder of the saved game, held so that a second copy cannot write over it.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    public DataFolder(string path)
    {
        FullPath = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(FullPath);
            var probe = Path.Combine(FullPath, $".probe-{Environment.ProcessId}");
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (SafeFiles.IsFileError(error))
        {
            throw CannotWrite(error);
        }

        // Opening a pipe or a device in its place would wait for ever, or never end.
        var lockPath = Path.Combine(FullPath, ".lock");
        if (Path.Exists(lockPath) && !SafeFiles.IsRegularFile(lockPath))
            throw new StartupException(
                $"cannot use the data folder {FullPath}: its .lock is not a regular file"
            );
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            lockFile = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw CannotWrite(error);
        }
        catch (IOException)
        {
            throw new StartupException($"a running copy already uses the data folder {FullPath}");
        }
    }

    public static string Usual =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Pelloran"
        );

    public string FullPath { get; }

    public void Dispose() => lockFile.Dispose();

    private StartupException CannotWrite(Exception error) =>
        new($"cannot write to the data folder {FullPath}: {error.Message}");
}
