namespace Pelloran.Engine.Timing;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>The next frame, whatever the time scale.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame, after the late pass.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Some game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Some real time, whatever the time scale, and at least one frame.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Until a condition holds; no time at all when it does already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>As long as a condition holds; no time at all when it does not.</summary>
    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => routine.IsFinished);

    /// <summary>Runs steps as part of this routine, which goes on as soon as they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>
    /// Calls <paramref name="step"/> each frame with a progress that grows by 1 in
    /// <paramref name="seconds"/> of game time. The last call's progress is a little above 1.
    /// </summary>
    public static Wait Progress(float seconds, Action<float> step)
    {
        return For(Steps(Runtime.Current.Time));
        IEnumerable<Wait> Steps(GameClock time)
        {
            for (var progress = 0f; progress <= 1; )
            {
                progress += time.Delta / seconds;
                step(progress);
                yield return Frame;
            }
        }
    }
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    UnscaledSeconds,
    Until,
    Nested,
}
