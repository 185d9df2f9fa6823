namespace Pelloran.Tests.Support;

/// <summary>Real file operations, counted, of which a test can fail any one.</summary>
public sealed class FailingFiles : FileOperations
{
    private int failing = -1;
    private int cut = int.MaxValue;

    /// <summary>The operations tried so far.</summary>
    public int Count { get; private set; }

    /// <summary>The files put in place so far: one for each save.</summary>
    public int Saves { get; private set; }

    /// <summary>While set, every write gets halfway and fails.</summary>
    public bool DiskFull { get; set; }

    /// <summary>Fails one operation, once: 0 is the very next.</summary>
    public void FailAfter(int operations) => failing = Count + operations;

    /// <summary>From this operation on, nothing reaches the disk: the program might have been killed there.</summary>
    public void CutAfter(int operations) => cut = Count + operations;

    /// <summary>Lets operations reach the disk again, as a relaunch after a kill.</summary>
    public void Restore() => cut = int.MaxValue;

    public override FileStream Create(string path, bool ownerOnly)
    {
        Attempt();
        return base.Create(path, ownerOnly);
    }

    public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        base.Write(file, bytes[..(bytes.Length / 2)]);
        Attempt(DiskFull);
        base.Write(file, bytes[(bytes.Length / 2)..]);
    }

    // No test outlives a power cut, so none need wait for the disk.
    public override void Flush(FileStream file) => Attempt();

    public override void Move(string from, string to, bool overwrite)
    {
        Attempt();
        base.Move(from, to, overwrite);
        Saves += overwrite ? 1 : 0;
    }

    public override void SyncFolder(string folder) => Attempt();

    private void Attempt(bool doomed = false)
    {
        var operation = Count++;
        if (operation == failing || operation >= cut || doomed)
            throw new IOException("No space left on device");
    }
}
