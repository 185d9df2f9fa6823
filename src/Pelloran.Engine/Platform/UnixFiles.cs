using System.Runtime.InteropServices;
using System.Text;

namespace Pelloran.Engine.Platform;

/// <summary>The two questions about files that the base library cannot put to a Unix system.</summary>
internal static class UnixFiles
{
    private const int ReadOnly = 0;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    // The runtime's own answer has one layout on every Unix, where the system's differs from one to
    // the next: the file's mode is its second 32-bit field.
    private const int StatusSize = 256;
    private const int ModeOffset = 4;

    private const int InputOutputError = 5;
    private const int NoSpaceLeft = 28;

    /// <summary>Whether the path names a regular file. A link counts as its target if asked.</summary>
    public static bool IsRegular(string path, bool followLinks)
    {
        var status = new byte[StatusSize];
        try
        {
            if ((followLinks ? Stat(Text(path), status) : LinkStat(Text(path), status)) != 0)
                return false;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return File.Exists(path);
        }
        return (BitConverter.ToInt32(status, ModeOffset) & TypeBits) == RegularType;
    }

    /// <summary>
    /// Puts a folder's entries on the disk, so that a file renamed in it stays renamed after a power
    /// cut. Throws only when the disk itself fails: elsewhere the folder cannot be synced, and the
    /// file is in it all the same.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        int handle;
        try
        {
            handle = Open(Text(folder), ReadOnly);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }
        if (handle < 0)
            return;
        try
        {
            if (
                Sync(handle) != 0
                && Marshal.GetLastPInvokeError() is var error and (InputOutputError or NoSpaceLeft)
            )
                throw new IOException(
                    $"Cannot sync {folder}: {Marshal.GetPInvokeErrorMessage(error)}"
                );
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <summary>A path as the system takes it: UTF-8, ended by a zero.</summary>
    private static byte[] Text(string path) => Encoding.UTF8.GetBytes(path + '\0');

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat(byte[] path, byte[] status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat")]
    private static extern int LinkStat(byte[] path, byte[] status);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
