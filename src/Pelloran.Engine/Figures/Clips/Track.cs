namespace Pelloran.Engine.Figures;

/// <summary>One clip at a time, and those waiting behind it.</summary>
internal sealed class Track
{
    private readonly Queue<(FigureClip Clip, bool Loop)> waiting = new(capacity: 2);
    private bool loop;
    private float nextEnd;

    /// <summary>What is playing, or holding its last pose.</summary>
    public FigureClip? Clip { get; private set; }

    /// <summary>Seconds since the clip began, counting on through loops and past its end.</summary>
    public float Time { get; private set; }

    /// <summary>True when there is nothing for a queued clip to wait for.</summary>
    public bool IsIdle => Clip is null || float.IsInfinity(nextEnd);

    public void Set(FigureClip? clip, bool loop)
    {
        waiting.Clear();
        Start(clip, loop, time: 0);
    }

    public void Enqueue(FigureClip clip, bool loop) => waiting.Enqueue((clip, loop));

    /// <summary>Moves on, and returns the clip that reached its end on the way, if one did.</summary>
    public FigureClip? Advance(float seconds)
    {
        if (Clip is not { } playing)
            return null;
        Time += seconds;
        if (Time < nextEnd)
            return null;

        if (waiting.TryDequeue(out var next))
            Start(next.Clip, next.Loop, Time - nextEnd);
        else if (loop)
            nextEnd = (MathF.Floor(Time / playing.Duration) + 1) * playing.Duration;
        else
            nextEnd = float.PositiveInfinity;
        return playing;
    }

    public void Apply(Pose pose) => Clip?.Apply(loop ? Time % Clip.Duration : Time, pose);

    private void Start(FigureClip? clip, bool loop, float time) =>
        (Clip, this.loop, Time, nextEnd) = (clip, loop, time, clip?.Duration ?? 0);
}
