namespace Pelloran.Engine.Timing;

/// <summary>What a tween does at its end.</summary>
public enum LoopType
{
    None,
    Loop,
    PingPong,
}

/// <summary>A change spread over time. It begins in the next tween pass and ends with its object.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Curve curve = Ease.Linear;
    private LoopType loop;
    private bool unscaled;
    private bool stopped;
    private float elapsed;

    internal Tween(
        SceneObject target,
        TweenChannel channel,
        float duration,
        Func<Action<float>> begin
    )
    {
        (Target, Channel) = (target, channel);
        this.duration = duration;
        this.begin = begin;
        target.Runtime.Tweens.Add(this);
    }

    /// <summary>Ended, stopped, or gone with its object.</summary>
    public bool IsFinished => stopped || Target.IsDestroyed;

    internal SceneObject Target { get; }
    internal TweenChannel Channel { get; }
    internal bool HasBegun => apply is not null;

    /// <summary>Follows a curve in place of a straight line.</summary>
    public Tween Eased(Curve ease)
    {
        curve = ease;
        return this;
    }

    /// <summary>Waits first; the start value is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Repeats it from the start, or back and forth; a repeating tween never completes.</summary>
    public Tween Looped(LoopType type)
    {
        loop = type;
        return this;
    }

    /// <summary>Calls an action when it reaches its end, but not when it is stopped.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves its object where it is now.</summary>
    public void Stop() => stopped = true;

    internal void Step(GameClock time)
    {
        elapsed += unscaled ? time.UnscaledDelta : time.Delta;
        if (IsFinished || elapsed < 0)
            return;
        if (apply is null)
        {
            Target.Runtime.Tweens.StopRivals(this);
            apply = begin();
        }

        if (duration <= 0 || (loop == LoopType.None && elapsed >= duration))
        {
            stopped = true;
            apply(1);
            completed?.Invoke();
            return;
        }
        elapsed %= duration * (loop == LoopType.PingPong ? 2 : 1);
        apply(curve(1 - MathF.Abs(1 - elapsed / duration)));
    }
}

/// <summary>What a tween changes: a tween that begins stops those under way on its channel.</summary>
internal enum TweenChannel
{
    Free,
    Position,
    Scale,
    Angle,
    Opacity,
}

internal sealed class TweenRunner(GameClock time)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAll(SceneObject target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target)
                tween.Stop();
    }

    public void StopRivals(Tween winner)
    {
        if (winner.Channel == TweenChannel.Free)
            return;
        foreach (var tween in tweens)
            if (tween.HasBegun && tween.Target == winner.Target && tween.Channel == winner.Channel)
                tween.Stop();
    }

    public void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Step(time);
            }
            catch (Exception exception)
            {
                tweens[i].Stop();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => tween.IsFinished);
    }
}
