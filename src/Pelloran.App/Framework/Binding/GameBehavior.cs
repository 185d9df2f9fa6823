namespace Pelloran.Framework.Binding;

/// <summary>A component bound to a node, seen without the node's type; it keeps the routines.</summary>
public abstract class GameBehavior : Component
{
    private readonly List<Routine> routines = [];

    private protected GameBehavior() { }

    /// <summary>The bound node; null while unbound.</summary>
    public abstract Data? getData();

    /// <summary>The class of node that the component binds to.</summary>
    public abstract Type getDataType();

    /// <summary>The routines that pause, resume and end with it: those of <see cref="startRoutine"/>.</summary>
    public virtual IReadOnlyList<Routine> getRoutineList() => routines;

    /// <summary>Whether the routines pause while the component is switched off.</summary>
    public virtual bool isPauseWhenDisable() => true;

    /// <summary>Starts a routine in a slot, unless the one there is still running or paused.</summary>
    public void startRoutine(ref Routine? routineSlot, IEnumerable<Wait> task)
    {
        if (routineSlot is { IsRunning: true })
            return;
        routineSlot = Run(task);
        routines.RemoveAll(static routine => routine.IsFinished);
        routines.Add(routineSlot);
    }

    /// <summary>Stops a routine, if there is one.</summary>
    public void destroyRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Binds a node of the right class, or unbinds with null.</summary>
    internal abstract void Bind(Data? node);

    protected override void OnEnable()
    {
        var listed = getRoutineList();
        for (var index = 0; index < listed.Count && isPauseWhenDisable(); index++)
            listed[index].Resume();
    }

    protected override void OnDisable()
    {
        var listed = getRoutineList();
        for (var index = 0; index < listed.Count && isPauseWhenDisable(); index++)
            listed[index].Pause();
    }

    // The engine ends the routines of a destroyed component by itself.
    protected override void OnDestroyed() => Bind(null);
}
