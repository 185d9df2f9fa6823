using System.Diagnostics;

namespace Pelloran.Tests.Support;

/// <summary>A pipe in the file system, which blocks whoever opens it to read until someone writes.</summary>
public static class NamedPipe
{
    public static void Make(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
