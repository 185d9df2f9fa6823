using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Pelloran.Tests.Support;

/// <summary>A program that a test runs, with what it has printed. Disposing it kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        Dictionary<string, string?>? environment = null
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        process = Process.Start(start)!;
        Readers = [Collect(process.StandardOutput, Output), Collect(process.StandardError, Errors)];
    }

    public ConcurrentQueue<string> Output { get; } = new();
    public ConcurrentQueue<string> Errors { get; } = new();
    public bool HasExited => process.HasExited;

    /// <summary>The most memory that it has held at once, in bytes.</summary>
    public long PeakResident =>
        File.ReadLines($"/proc/{process.Id}/status")
            .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line =>
                long.Parse(
                    line.Split(" ", StringSplitOptions.RemoveEmptyEntries)[1],
                    CultureInfo.InvariantCulture
                ) << 10
            )
            .Single();

    private Thread[] Readers { get; }

    /// <summary>Waits for something that the program should bring about, and fails if it ends first.</summary>
    public void Await(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(
                waited.Elapsed < Patience && !HasExited,
                $"Never: {what}\n{string.Join('\n', Errors.TakeLast(20))}"
            );
    }

    /// <summary>Sends a signal by name, such as "TERM".</summary>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Returns the exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        foreach (var reader in Readers)
            reader.Join(Patience);
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        WaitForExit();
        process.Dispose();
    }

    // On a thread of its own: the pool may be full of other tests.
    private static Thread Collect(StreamReader pipe, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (pipe.ReadLine() is { } line)
                lines.Enqueue(line);
        })
        {
            IsBackground = true,
        };
        reader.Start();
        return reader;
    }
}
