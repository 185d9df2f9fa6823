namespace Pelloran.Engine.Platform;

/// <summary>The single steps of saving a file. A test overrides them to fail each in turn.</summary>
public class FileOperations
{
    /// <summary>Creates or empties a file, readable by its owner alone if asked.</summary>
    public virtual FileStream Create(string path, bool ownerOnly)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            BufferSize = 0,
        };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>Appends bytes to an open file.</summary>
    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    /// <summary>Returns once what was written is on the disk.</summary>
    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Renames a file in one step.</summary>
    public virtual void Move(string from, string to, bool overwrite) =>
        File.Move(from, to, overwrite);

    /// <summary>Returns once the names in a folder are on the disk, where the system lets a program ask.</summary>
    public virtual void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsWindows())
            UnixFiles.SyncFolder(folder);
    }
}
