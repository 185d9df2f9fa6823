/*
 * Samples the process's memory while a game is played and, at the end, fits a line through the
 * resident sizes to show growth. The caller calls TakeIfDue on every frame; it returns at once
 * unless half a minute has passed, and otherwise prints a row and keeps the minute and resident
 * size. ReportSlopes works on those kept pairs, so it belongs after the last sample. The figures
 * come from Linux's /proc, from glibc, from the garbage collector and from the runtime's textures.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Pelloran.Bench;

/// <summary>
/// The process's memory every half minute, printed as it is taken: what is resident, of it what is
/// anonymous, what the C library counts in use, the managed heap, and the textures and their pages.
/// </summary>
internal sealed partial class MemorySamples(Runtime runtime, Stopwatch clock)
{
    /// <summary>
    /// The columns must stay in the order in which TakeIfDue joins its values.
    /// </summary>
    public const string Header = "minute\tresident MB\tanonymous MB\tC heap in use MB\tmanaged MB\ttextures\tpages";

    private static readonly TimeSpan Every = TimeSpan.FromSeconds(30);
    private const double Megabyte = 1 << 20;

    private readonly List<(double Minute, double Resident)> taken = [];
    /// <summary>
    /// Starts at zero, so the first call takes a sample.
    /// </summary>
    private TimeSpan due;

    public void TakeIfDue()
    {
        if (clock.Elapsed < due)
            return;
        if (taken.Count == 0)
            Console.WriteLine(Header);
        // Advances from the due time and not from now, so late frames do not add up: a sample
        // taken at 30.02 s still leaves the next due at 60 s.
        due += Every;
        var minute = clock.Elapsed.TotalMinutes;
        var (resident, anonymous) = Resident();
        taken.Add((minute, resident));
        // The managed figure is read without forcing a collection, so it includes garbage not yet
        // collected, and sampling does not disturb the play.
        Console.WriteLine(
            string.Join(
                '\t',
                new[]
                {
                    minute,
                    resident,
                    anonymous,
                    InUse(),
                    GC.GetTotalMemory(false) / Megabyte,
                }
                    .Select(value => value.ToString("F1", CultureInfo.InvariantCulture))
                    .Append($"{runtime.Textures.Count}")
                    .Append($"{runtime.Textures.Pages}")
            )
        );
    }

    /// <summary>The least-squares slope of the resident size, in MB an hour, over the second hour and after 20 minutes.</summary>
    public void ReportSlopes()
    {
        foreach (var (from, to) in new[] { (20.0, double.MaxValue), (60.0, 120.0) })
        {
            // Both ends are included. A play shorter than an hour leaves the second window empty,
            // which prints NaN over 0 samples.
            var points = taken
                .Where(sample => sample.Minute >= from && sample.Minute <= to)
                .ToList();
            // A line needs two points. Slope gives MB a minute, hence the 60.
            var slope = points.Count < 2 ? double.NaN : Slope(points) * 60;
            Console.WriteLine(
                FormattableString.Invariant(
                    $"resident slope from minute {from:F0}{(to < double.MaxValue ? $" to {to:F0}" : "")}: {slope:F1} MB an hour over {points.Count} samples"
                )
            );
        }
    }

    /// <summary>
    /// Covariance over variance: sizes of 100, 101 and 102 MB at minutes 0, 1 and 2 give 2 / 2, so
    /// 1 MB a minute, reported as 60 an hour.
    /// </summary>
    private static double Slope(List<(double X, double Y)> points)
    {
        var (meanX, meanY) = (points.Average(p => p.X), points.Average(p => p.Y));
        var covariance = points.Sum(p => (p.X - meanX) * (p.Y - meanY));
        var variance = points.Sum(p => (p.X - meanX) * (p.X - meanX));
        return covariance / variance;
    }

    /// <summary>
    /// The kernel gives these in kB, so 204800 becomes 200 MB. A line that is absent leaves its
    /// figure at 0.
    /// </summary>
    private static (double Resident, double Anonymous) Resident()
    {
        double resident = 0,
            anonymous = 0;
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                resident = Kilobytes(line) / 1024;
            else if (line.StartsWith("RssAnon:", StringComparison.Ordinal))
                anonymous = Kilobytes(line) / 1024;
        }
        return (resident, anonymous);

        static double Kilobytes(string line) =>
            double.Parse(
                line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
                CultureInfo.InvariantCulture
            );
    }

    /// <summary>What glibc has handed out and not had back, in its heaps and in blocks of their own.</summary>
    private static double InUse()
    {
        // The library is bound at the first call, so a C library without mallinfo2 shows up here;
        // NaN fills that column and the other figures are still printed.
        try
        {
            var info = MallInfo2();
            return (info.uordblks + info.hblkhd) / Megabyte;
        }
        catch (EntryPointNotFoundException)
        {
            return double.NaN;
        }
        catch (DllNotFoundException)
        {
            return double.NaN;
        }
    }

    /// <summary>
    /// Mirrors the C struct that mallinfo2 returns by value: ten size_t fields in this order.
    /// Removing an unread one would shift those after it and make the native call write past the
    /// end.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct MallocFigures
    {
        public nuint arena,
            ordblks,
            smblks,
            hblks,
            hblkhd,
            usmblks,
            fsmblks,
            uordblks,
            fordblks,
            keepcost;
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial MallocFigures MallInfo2();
}
