using System.Diagnostics;
using System.Globalization;
using static SDL.SDL3;

namespace Pelloran.Bench;

/// <summary>Measures the baseline and the game alike, and reports on standard output.</summary>
internal sealed unsafe class Meter
{
    public const string FirstFrame = "first frame";
    public const string PeakMemory = "peak memory";

    /// <summary>Ten seconds of play.</summary>
    public const int Frames = 600;

    /// <summary>Frames that are played before measuring begins.</summary>
    public const int WarmUp = 60;

    private readonly delegate* unmanaged<void> glFinish = (delegate* unmanaged<
        void>)SDL_GL_GetProcAddress("glFinish");

    /// <summary>Needs the window's GL context, and stops it from waiting for the monitor.</summary>
    public Meter() => SDL_GL_SetSwapInterval(0);

    public static string Median(string what) => $"{what}: median";

    public static string Slow(string what) => $"{what}: 99th percentile";

    public static string Allocation(string what) => $"{what}: allocation";

    public static void Report(string figure, double value) =>
        Console.WriteLine($"{figure}\t{value.ToString(CultureInfo.InvariantCulture)}");

    public static void ReportPeakMemory()
    {
        using var self = Process.GetCurrentProcess();
        Report(PeakMemory, self.PeakWorkingSet64 / (1024.0 * 1024));
    }

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    /// <summary>The stopwatch counts alike in every process, so the one that started this one subtracts.</summary>
    public void ReportFirstFrame()
    {
        glFinish();
        Report(FirstFrame, Stopwatch.GetTimestamp());
    }

    /// <summary>Times frames back to back, each until the driver has finished it.</summary>
    /// <param name="between">What the player does before each frame; not measured.</param>
    public void Measure(string what, Action frame, Action? between = null)
    {
        var milliseconds = new double[WarmUp + Frames];
        var bytes = new double[WarmUp + Frames];
        for (var i = 0; i < milliseconds.Length; i++)
        {
            between?.Invoke();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var began = Stopwatch.GetTimestamp();
            frame();
            glFinish();
            milliseconds[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        Report(Median(what), Percentile(milliseconds.Skip(WarmUp), 50));
        Report(Slow(what), Percentile(milliseconds.Skip(WarmUp), 99));
        Report(Allocation(what), Percentile(bytes.Skip(WarmUp), 50));
    }
}
