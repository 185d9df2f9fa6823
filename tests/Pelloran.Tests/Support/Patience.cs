using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Pelloran.Tests.Support;

/// <summary>
/// How long a wait may go on, told by the work of what is waited on rather than by the clock, so that
/// a busy machine makes a wait longer but never fails it. A wait is spent when what does the work has
/// stood still for a stretch, as a hung or blocked program does; or when, past a floor of time, it has
/// gone on for a budget of time without bringing about what was waited for, as a program that runs on
/// but never gets there does.
/// </summary>
/// <remarks>
/// Both are counted in the share of a processor that each thread ready to run could have had: on a
/// machine with twice as many as it has processors, they last twice as long. A program also stands
/// still while it waits for another that the machine keeps waiting, such as the display; and its own
/// processor time is no measure of its headway, as the software rasteriser's threads spin while they
/// wait for each other, the more so on a busy machine.
/// </remarks>
internal sealed class Patience
{
    private static readonly TimeSpan Between = TimeSpan.FromMilliseconds(50);

    private readonly Func<Work?> measure;
    private readonly Limits limits;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastLook;
    private Work? first;
    private (TimeSpan Since, TimeSpan Headway, TimeSpan Share) still;
    private TimeSpan waited;

    private Patience(Func<Work?> measure, Limits limits)
    {
        this.measure = measure;
        this.limits = limits;
    }

    /// <param name="Stillness">How long, in a fair share of a processor, no more than <paramref name="Trickle"/> of headway is standing still.</param>
    /// <param name="Floor">How long, at the least, a program that makes headway is waited for.</param>
    /// <param name="Budget">How long, in a fair share of a processor, it is waited for before it has had enough, once past the floor.</param>
    public readonly record struct Limits(
        TimeSpan Stillness,
        TimeSpan Trickle,
        TimeSpan Floor,
        TimeSpan Budget
    );

    /// <param name="Headway">The processor time of the part that stands still when the whole does.</param>
    /// <param name="Busy">
    /// Seen running, waiting for a processor or the disk, or ended and not yet reaped: none of which is
    /// standing still.
    /// </param>
    private readonly record struct Work(TimeSpan Headway, bool Busy);

    /// <summary>Patience with another process, whose headway is that of its main thread.</summary>
    /// <remarks>
    /// Its other threads may tick on while the main one is stuck, as a sound device's does; but a game
    /// draws and reads its input on the main one sixty times a second.
    /// </remarks>
    public static Patience With(Process process, Limits limits) =>
        new(
            () =>
            {
                if (Used(process) is not { } used)
                    return null;
                var main = ThreadTime($"/proc/{process.Id}/schedstat");
                // The main thread's state follows the name in brackets, which may hold anything.
                var stat = Read($"/proc/{process.Id}/stat");
                var state = stat is null ? 'S' : stat[stat.LastIndexOf(')') + 2];
                return new Work(main ?? used, state is not ('S' or 'T' or 't'));
            },
            limits
        );

    /// <summary>
    /// Patience with the other threads of this process, which the calling one waits for: a server or a
    /// worker.
    /// </summary>
    public static Patience WithOtherThreads(Limits limits) =>
        new(
            () =>
            {
                using var self = Process.GetCurrentProcess();
                if (Used(self) is not { } used)
                    return null;
                var others = used - (ThreadTime("/proc/thread-self/schedstat") ?? TimeSpan.Zero);
                return new Work(others, Busy: false);
            },
            limits
        );

    /// <summary>Null while the wait may go on; otherwise why it may not.</summary>
    public string? Spent()
    {
        var elapsed = clock.Elapsed;
        if (first is not null && elapsed - lastLook < Between)
            return null;
        var looked = elapsed - lastLook;
        lastLook = elapsed;
        if (measure() is not { } now)
            return null;
        if (first is null)
        {
            first = now;
            still = (elapsed, now.Headway, TimeSpan.Zero);
            return null;
        }

        var share = looked * FairShare();
        waited += share;
        if (now.Busy || now.Headway - still.Headway > limits.Trickle)
            still = (elapsed, now.Headway, TimeSpan.Zero);
        else
        {
            still.Share += share;
            if (still.Share >= limits.Stillness)
                return $"it has stood still for {Seconds(elapsed - still.Since)}";
        }

        return elapsed >= limits.Floor && waited >= limits.Budget
            ? $"it has not come in {Seconds(elapsed)}, {Seconds(waited)} of it in a fair share of a processor"
            : null;
    }

    private static string Seconds(TimeSpan time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time.TotalSeconds:0.#} s");

    // The fourth figure is the threads that are running or ready to, then a slash.
    private static double FairShare() =>
        Read("/proc/loadavg")?.Split(' ') is [_, _, _, var threads, ..]
        && int.TryParse(threads.Split('/')[0], CultureInfo.InvariantCulture, out var ready)
            ? Math.Min(1, Environment.ProcessorCount / (double)Math.Max(1, ready))
            : 1;

    private static TimeSpan? Used(Process process)
    {
        try
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
        catch (Exception gone) when (gone is InvalidOperationException or Win32Exception)
        {
            return null;
        }
    }

    // The first figure is the time that the thread has run, in nanoseconds.
    private static TimeSpan? ThreadTime(string schedstat) =>
        Read(schedstat) is { } line
            ? TimeSpan.FromTicks(
                long.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture)
                    / (1_000_000_000 / TimeSpan.TicksPerSecond)
            )
            : null;

    // Gone with its process, or not on this system.
    private static string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception missing) when (missing is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
