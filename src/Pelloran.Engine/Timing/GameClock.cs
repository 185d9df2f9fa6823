namespace Pelloran.Engine.Timing;

/// <summary>Frame time and game time, in seconds.</summary>
public sealed class GameClock
{
    /// <summary>The frame rate that the game is made for.</summary>
    public const int FramesPerSecond = 60;

    /// <summary>The game time of one physics step.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame, such as one after a stall, counts as this long.</summary>
    public const float LongestFrame = 0.1f;

    private float frameDelta;
    private double unstepped;
    private bool inFixedStep;

    /// <summary>The speed of game time; 0 stops waits and physics, but not frames.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time of this frame, or <see cref="FixedStep"/> during a fixed step.</summary>
    public float Delta => inFixedStep ? FixedStep : frameDelta;

    /// <summary>The real time of this frame, as far as <see cref="LongestFrame"/>.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Game time since the run began.</summary>
    public double Now { get; private set; }

    /// <summary>Real time since the run began, each frame counting as far as <see cref="LongestFrame"/>.</summary>
    public double UnscaledNow { get; private set; }

    /// <summary>The number of this frame; the first is 1.</summary>
    public long Frame { get; private set; }

    /// <summary>How far game time has gone from the last fixed step to the next, from 0 to 1.</summary>
    internal float StepShare => (float)(unstepped / FixedStep);

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += frameDelta;
        unstepped += frameDelta;
    }

    internal bool TakeFixedStep()
    {
        inFixedStep = unstepped >= FixedStep;
        if (inFixedStep)
            unstepped -= FixedStep;
        return inFixedStep;
    }
}
