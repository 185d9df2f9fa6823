using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Pelloran.Tests.Support;

/// <summary>A program that a test runs, with what it has printed. Disposing it kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>
    /// A game's main thread is never still for long while it plays or ends, unless it is made to be: a
    /// game stuck in its ending is still for the five seconds that its watchdog gives it. The longest
    /// wait of the window tests takes some thirty seconds on a quiet machine, and as many times longer
    /// as there are more threads ready than processors on a busy one.
    /// </summary>
    private static readonly Patience.Limits Limits = new(
        Stillness: TimeSpan.FromSeconds(20),
        Trickle: TimeSpan.Zero,
        Floor: TimeSpan.FromSeconds(60),
        Budget: TimeSpan.FromSeconds(120)
    );

    /// <summary>
    /// The pipes close with the program, unless it has left another behind that holds them; what is
    /// left in them then is read at once.
    /// </summary>
    private static readonly TimeSpan Draining = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(20);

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
    public long PeakResident => Status("VmHWM:");

    /// <summary>The memory that it holds now, in bytes.</summary>
    public long Resident => Status("VmRSS:");

    private Thread[] Readers { get; }

    /// <summary>Waits for something that the program should bring about, and fails if it ends first.</summary>
    public void Await(Func<bool> condition, string what)
    {
        var patience = Patience.With(process, Limits);
        for (; !condition(); Thread.Sleep(Look))
        {
            if (HasExited)
            {
                // What it printed last may not have been read yet.
                Drain();
                if (condition())
                    return;
                Assert.Fail($"Never: {what}, as it has ended.\n{LastErrors}");
            }
            if (patience.Spent() is { } why)
                Assert.Fail($"Never: {what}, as {why}.\n{LastErrors}");
        }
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
        var patience = Patience.With(process, Limits);
        while (!process.WaitForExit(Look))
            if (patience.Spent() is { } why)
                Assert.Fail($"{process.StartInfo.FileName} did not end, as {why}.\n{LastErrors}");
        Drain();
        return process.ExitCode;
    }

    /// <summary>A size that the system tells of the program, in bytes.</summary>
    private long Status(string field) =>
        File.ReadLines($"/proc/{process.Id}/status")
            .Where(line => line.StartsWith(field, StringComparison.Ordinal))
            .Select(line =>
                long.Parse(
                    line.Split(" ", StringSplitOptions.RemoveEmptyEntries)[1],
                    CultureInfo.InvariantCulture
                ) << 10
            )
            .Single();

    private void Drain()
    {
        foreach (var reader in Readers)
            reader.Join(Draining);
    }

    private string LastErrors => string.Join('\n', Errors.TakeLast(20));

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
