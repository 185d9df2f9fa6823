namespace Pelloran.Tests.Desktop;

/// <summary>
/// An opener of links of the test's own, found first on the path of a real game, which only writes
/// down each link that it is given, a line each.
/// </summary>
internal sealed class RecordingOpener : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pelloran-opener-").FullName;

    public RecordingOpener()
    {
        File.WriteAllText(Program, $"#!/bin/sh\nprintf '%s\\n' \"$*\" >> '{Record}'\n");
        // The tests of the real window run on Linux alone.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(
                Program,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
    }

    private string Program => Path.Combine(folder, "xdg-open");

    private string Record => Path.Combine(folder, "opened");

    /// <summary>Puts it before the other programs of that name on the path of the game's next launch.</summary>
    public void Serve(RealGame game) =>
        game.Environment["PATH"] = $"{folder}:{Environment.GetEnvironmentVariable("PATH")}";

    /// <summary>The links written down so far.</summary>
    public string[] Opened() => File.Exists(Record) ? File.ReadAllLines(Record) : [];

    /// <summary>
    /// Waits until each opener that the game has started so far has written its link down. Starting
    /// a program returns only once it runs, so each of them is among the processes until it ends.
    /// </summary>
    public void AwaitWritten(RealGame game) =>
        game.Await(() => !IsRunning(), "the openers of links to end");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private bool IsRunning() =>
        Directory
            .EnumerateDirectories("/proc")
            .Any(process => CommandLine(process).Contains(Program, StringComparison.Ordinal));

    private static string CommandLine(string process)
    {
        try
        {
            return File.ReadAllText(Path.Combine(process, "cmdline"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not a process, or one that has ended meanwhile.
            return "";
        }
    }
}
