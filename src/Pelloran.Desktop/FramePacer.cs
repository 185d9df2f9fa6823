using System.Diagnostics;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>Holds the game to 60 frames a second on any monitor: several rules count frames.</summary>
internal sealed class FramePacer
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due = Period;
    private TimeSpan lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public float WaitForNextFrame()
    {
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        var now = clock.Elapsed;
        // A little lateness is made up in the next frame; a stall is not, or frames would race.
        due = (now - due > Period ? now : due) + Period;
        var seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return seconds;
    }
}
