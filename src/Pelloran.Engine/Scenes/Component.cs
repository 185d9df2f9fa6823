namespace Pelloran.Engine.Scenes;

/// <summary>
/// Behaviour on a scene object. Its life: create (when the object is first active), enable, start
/// (before its first frame), the passes of each frame while enabled, disable, destroy.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private Creation creation;

    /// <summary>Where it stands in each of the <see cref="Callbacks"/> lists.</summary>
    internal PassSlots Slots;

    private enum Creation
    {
        Waiting,
        Running,
        Done,
    }

    /// <summary>The object that carries it, from the moment it is added.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The run of its object; before it has one, the current run.</summary>
    public Runtime Runtime => Owner?.Runtime ?? Runtime.Current;

    /// <summary>Its own switch. A disabled component costs nothing per frame.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (Owner is not null)
                Sync();
        }
    }

    /// <summary>Whether it is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether it has been removed, by itself or with its object.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Counts the times its object went off, which is what ends its routines.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>The run's clock.</summary>
    protected GameClock Time => Runtime.Time;

    /// <summary>The run's random numbers.</summary>
    protected RandomSource Random => Runtime.Random;

    /// <summary>The pointer as the scene sees it.</summary>
    protected PointerState Pointer => Runtime.Input.Pointer;

    /// <summary>Starts a routine bound to the owner; its first step runs at once.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Runtime.Routines.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after some game time, unless the owner goes off first.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Delay());
        IEnumerable<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Stops every routine that it started.</summary>
    public void StopRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Removes it from its object at the end of the frame.</summary>
    public void Destroy() => Runtime.Scenes.DestroyLater(DestroyNow);

    /// <summary>Removes it from its object at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Sync();
        if (creation != Creation.Waiting)
            Log.Guard(this, static self => self.OnDestroy());
        Log.Guard(this, static self => self.OnDestroyed());
        Owner.Forget(this);
    }

    public override string ToString() => $"{Owner} ({GetType().Name})";

    /// <summary>Once, when it is added to an active object or its object is first switched on.</summary>
    protected virtual void OnCreate() { }

    /// <summary>It began to run: it is enabled on an active object.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which it runs.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="GameClock.FixedStep"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>A key went down or up, and the widget with the focus did not take it.</summary>
    protected virtual void OnKey(KeyEvent key) { }

    /// <summary>Every frame while it runs.</summary>
    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The window gained or lost the focus.</summary>
    protected virtual void OnFocus(bool focused) { }

    /// <summary>It stopped running: it was disabled, its object went off, or it is being destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>The app is ending; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Called only if the component was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The last call of all, made even if the component was never created.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} is already on an object.");
        Owner = owner;
        Sync();
    }

    internal void OwnerSwitched()
    {
        // The disable callback comes first: it may still pause a routine and so save it.
        Sync();
        if (!Owner.IsActive)
            Deactivations++;
    }

    /// <summary>Runs the callbacks that its switches call for.</summary>
    private void Sync()
    {
        if (creation == Creation.Waiting && Owner.IsActive && !IsDestroyed)
        {
            creation = Creation.Running;
            Log.Guard(this, static self => self.OnCreate());
            creation = Creation.Done;
        }

        var running = creation == Creation.Done && enabled && Owner.IsActive && !IsDestroyed;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Runtime.Callbacks.Add(this);
            Enabling();
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Runtime.Callbacks.Remove(this);
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Receive(Pass pass)
    {
        try
        {
            switch (pass)
            {
                case Pass.FixedStep:
                    OnFixedStep();
                    break;
                case Pass.Key:
                    OnKey(Runtime.Callbacks.CurrentKey);
                    break;
                case Pass.Frame:
                    OnFrame();
                    break;
                case Pass.LateFrame:
                    OnLateFrame();
                    break;
                case Pass.Focus:
                    OnFocus(Runtime.Screen.HasFocus);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>For the engine's own kinds: it is about to run, before <see cref="OnEnable"/>.</summary>
    private protected virtual void Enabling() { }

    internal void NotifyStart() => Log.Guard(this, static self => self.OnStart());

    internal void NotifyQuit()
    {
        if (creation == Creation.Done && !IsDestroyed)
            Log.Guard(this, static self => self.OnQuit());
    }
}
