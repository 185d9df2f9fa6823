namespace Pelloran.Engine.Timing;

/// <summary>What a state does. Entering and leaving may each be plain or take time.</summary>
public sealed class StateHandlers
{
    /// <summary>Called as the state is entered, before <see cref="TimedEnter"/>.</summary>
    public Action? Enter { get; init; }

    /// <summary>Steps that the entry takes; the machine is in transition until they end.</summary>
    public Func<IEnumerable<Wait>>? TimedEnter { get; init; }

    /// <summary>Called by each <c>Update</c> while the state is settled.</summary>
    public Action? Frame { get; init; }

    /// <summary>Called as the state is left, before <see cref="TimedExit"/>.</summary>
    public Action? Exit { get; init; }

    /// <summary>Steps that the exit takes before the next state is entered.</summary>
    public Func<IEnumerable<Wait>>? TimedExit { get; init; }
}

/// <summary>A machine over an enumeration, whose timed handlers run as routines of its host.</summary>
public sealed class StateMachine<TState>(Component host)
    where TState : struct, Enum
{
    private static readonly StateHandlers Nothing = new();

    private readonly Dictionary<TState, StateHandlers> handlers = [];
    private Routine? routine;
    private Phase phase;
    private TState target;
    private TState? waiting;
    private int changes;

    private enum Phase
    {
        Settled,
        Leaving,
        Entering,
    }

    /// <summary>Null before the first change; still the old state while its exit runs.</summary>
    public TState? State { get; private set; }

    /// <summary>The state before this one; null until there have been two.</summary>
    public TState? LastState { get; private set; }

    /// <summary>Whether an exit or an entry is under way.</summary>
    public bool IsInTransition => phase != Phase.Settled;

    private StateHandlers Current =>
        State is { } state ? handlers.GetValueOrDefault(state, Nothing) : Nothing;

    /// <summary>Whether a transition lost its routine because the host's object went off.</summary>
    private bool IsCutOff => IsInTransition && routine is { IsFinished: true };

    /// <summary>Sets what a state does.</summary>
    public StateHandlers this[TState state]
    {
        set => handlers[state] = value;
    }

    /// <summary>Runs the state's per-frame handler. The host calls it each frame.</summary>
    public void Update()
    {
        if (!IsInTransition)
            Current.Frame?.Invoke();
    }

    /// <summary>Changes state; during an exit it redirects, during an entry it waits its turn.</summary>
    public void Change(TState state)
    {
        if (IsCutOff)
            Overwrite(state);
        else if (Is(state))
            return;
        else if (phase == Phase.Leaving)
            target = state;
        else if (phase == Phase.Entering)
            waiting = state;
        else
            Begin(state, skipTimedExit: false);
    }

    /// <summary>
    /// Enters a state at once, dropping a transition under way and the old state's timed exit. The
    /// current state is entered anew only if its transition was cut off.
    /// </summary>
    public void Overwrite(TState state)
    {
        if (Is(state) && !IsCutOff)
            return;
        routine?.Stop();
        Begin(state, skipTimedExit: true);
    }

    private bool Is(TState state) => EqualityComparer<TState?>.Default.Equals(State, state);

    private void Begin(TState state, bool skipTimedExit)
    {
        (target, waiting, routine) = (state, null, null);
        var change = ++changes;
        var timedExit = skipTimedExit ? null : Current.TimedExit;
        if (timedExit is null && handlers.GetValueOrDefault(state)?.TimedEnter is null)
        {
            phase = Phase.Settled;
            Switch();
            return;
        }

        phase = Phase.Leaving;
        var started = host.Run(Transition(timedExit, change));
        // The routine's first step may itself have begun a later change.
        if (change == changes)
            routine = started;
        else
            started.Stop();
    }

    private IEnumerable<Wait> Transition(Func<IEnumerable<Wait>>? timedExit, int change)
    {
        if (timedExit is not null)
            yield return Wait.For(timedExit());
        phase = Phase.Entering;
        Switch();
        if (change == changes && Current.TimedEnter is { } timedEnter)
            yield return Wait.For(timedEnter());
        if (change != changes)
            yield break;
        phase = Phase.Settled;
        if (waiting is { } next)
            Change(next);
    }

    private void Switch()
    {
        Current.Exit?.Invoke();
        (LastState, State) = (State, target);
        Current.Enter?.Invoke();
    }
}
