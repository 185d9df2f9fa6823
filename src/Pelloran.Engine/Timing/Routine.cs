namespace Pelloran.Engine.Timing;

/// <summary>
/// A sequence that unfolds over frames. It stops when its component is destroyed or its object goes
/// off; a paused one outlasts the object's being off.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private readonly GameClock time;
    private Wait wait;
    private float waited;
    private long lastFrame;
    private int deactivations;
    private bool stopped;

    internal Routine(Component host, IEnumerable<Wait> steps, GameClock time)
    {
        Host = host;
        this.time = time;
        deactivations = host.Deactivations;
        stopped = !host.Owner.IsActive;
        nesting.Push(steps.GetEnumerator());
    }

    /// <summary>Held by <see cref="Pause"/> until <see cref="Resume"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Done, stopped, or cut off with its component or object; it never starts again.</summary>
    public bool IsFinished => stopped || Host.IsDestroyed || (!IsPaused && HostWentOff);

    /// <summary>True while paused too.</summary>
    public bool IsRunning => !IsFinished;

    internal Component Host { get; }

    private bool HostWentOff => Host.Deactivations != deactivations;

    /// <summary>Holds it where it is. A disable callback may still do so as the object goes off.</summary>
    public void Pause() => IsPaused = IsRunning;

    /// <summary>Goes on from where it was held, unless its object is off by now.</summary>
    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        stopped |= !Host.Owner.IsActive;
        deactivations = Host.Deactivations;
    }

    /// <summary>Ends it before its next step.</summary>
    public void Stop() => stopped = true;

    internal void Step(bool endOfFrame)
    {
        if (IsPaused || IsFinished || endOfFrame != (wait.Kind == WaitKind.EndOfFrame))
            return;
        if (endOfFrame || lastFrame != time.Frame)
            Advance(waiting: true);
    }

    internal void Advance(bool waiting)
    {
        lastFrame = time.Frame;
        try
        {
            if (!waiting || IsWaitOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Exception(exception);
        }
    }

    /// <summary>Lets go of what the steps of a finished routine hold in a <c>using</c>.</summary>
    internal bool CleanUpIfFinished()
    {
        if (!IsFinished)
            return false;
        while (nesting.TryPop(out var steps))
            Log.Guard(steps, static steps => steps.Dispose());
        return true;
    }

    private bool IsWaitOver() =>
        wait.Kind switch
        {
            WaitKind.Seconds => time.Delta > 0 && (waited += time.Delta) >= wait.Duration,
            WaitKind.UnscaledSeconds => (waited += time.UnscaledDelta) >= wait.Duration,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };

    private void RunToNextWait()
    {
        while (!IsFinished)
        {
            if (!nesting.Peek().MoveNext())
            {
                nesting.Pop().Dispose();
                stopped |= nesting.Count == 0;
                continue;
            }
            (wait, waited) = (nesting.Peek().Current, 0);
            if (wait.Kind == WaitKind.Nested)
                nesting.Push(((IEnumerable<Wait>)wait.Subject!).GetEnumerator());
            else if (wait.Kind != WaitKind.Until || !IsWaitOver())
                return;
        }
    }
}

internal sealed class RoutineRunner(GameClock time)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps, time);
        if (routine.IsFinished)
            return routine;
        routines.Add(routine);
        routine.Advance(waiting: false);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
            if (routine.Host == host)
                routine.Stop();
    }

    public void Step() => Step(endOfFrame: false);

    public void StepEndOfFrame()
    {
        Step(endOfFrame: true);
        routines.RemoveAll(static routine => routine.CleanUpIfFinished());
    }

    private void Step(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Step(endOfFrame);
    }
}
