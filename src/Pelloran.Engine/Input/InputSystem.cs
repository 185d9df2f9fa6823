namespace Pelloran.Engine.Input;

/// <summary>Queues what the host reports and hands it out, in order, at the start of each frame.</summary>
public sealed class InputSystem
{
    private readonly Runtime runtime;
    private readonly Queue<Report> reports = new();
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly TapGuard guard;
    private bool pointerDown;
    private bool swallowing;
    private int keyPresses;

    internal InputSystem(Runtime runtime)
    {
        this.runtime = runtime;
        Widgets = new PointerRouter(runtime.Stage);
        guard = new TapGuard(runtime);
    }

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    /// <summary>The pointer as the scene sees it, without the presses that widgets took.</summary>
    public PointerState Pointer { get; } = new();

    /// <summary>Hands presses to the frontmost widget under the pointer.</summary>
    public PointerRouter Widgets { get; }

    /// <summary>The widget that receives typing.</summary>
    public IKeyboardFocus? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous is not null && previous != value)
                Log.Guard(previous.OnFocusLost);
        }
    }

    /// <summary>Whether reports are still waiting for their frame.</summary>
    public bool HasBacklog => reports.Count > 0;

    /// <summary>Whether the key went down in this frame; a key held down repeats no press.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Whether the key came up in this frame.</summary>
    public bool WasReleased(Key key) => released.Contains(key);

    /// <summary>Reports the pointer's place in window pixels, from the upper left corner.</summary>
    public void MovePointer(Vector2 windowPixel) => reports.Enqueue(new(Kind.Move, windowPixel));

    /// <summary>
    /// Reports the pointer going down or up at a place in window pixels, <paramref name="ago"/> before
    /// the report if the host knows when that was.
    /// </summary>
    public void SetPointer(Vector2 windowPixel, bool down, TimeSpan ago = default) =>
        reports.Enqueue(
            new(
                down ? Kind.Press : Kind.Release,
                windowPixel,
                At: runtime.WallClock.GetTimestamp()
                    - ago.Ticks * runtime.WallClock.TimestampFrequency / TimeSpan.TicksPerSecond
            )
        );

    /// <summary>
    /// Reports that the pointer's press was lost, as when the window loses it: the press ends without a
    /// release, and nothing follows the pointer.
    /// </summary>
    public void CancelPointer() => reports.Enqueue(new(Kind.Cancel));

    /// <summary>Reports wheel notches; positive is away from the user.</summary>
    public void TurnWheel(float notches) => reports.Enqueue(new(Kind.Wheel, new(notches)));

    /// <summary>Reports a key going down, again while it is held, or coming up.</summary>
    public void SetKey(Key key, bool down) =>
        reports.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

    /// <summary>Reports typed characters, which go to the focus.</summary>
    public void TypeText(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Counts what the user did: each key press, and each tap, the presses of a double tap as one.</summary>
    public int Deeds => guard.Taps + keyPresses;

    /// <summary>Where the last press that was not swallowed came, in pixels of the view; null before the first.</summary>
    public Vector2? LastPress => guard.LastPlace;

    /// <summary>
    /// Takes the press under way as a drag, as a list, pager or field does once it follows the pointer:
    /// the next press is then measured as a first press, so that a quick second flick drags too.
    /// </summary>
    public void TakeAsDrag()
    {
        if (pointerDown && !swallowing)
            guard.MeasureNextAsFirst();
    }

    internal void Dispatch()
    {
        Pointer.Pressed = Pointer.Released = Pointer.Cancelled = false;
        pressed.Clear();
        released.Clear();
        if (Focus is { Owner.IsActive: false })
            Focus = null;

        // A press, or its end, ends the frame's share, so that code which polls sees every one.
        var wasDown = pointerDown;
        while (pointerDown == wasDown && reports.TryDequeue(out var report))
            Log.Guard((self: this, report), static each => each.self.Handle(each.report));
    }

    private void Handle(Report report)
    {
        if (report.Kind is Kind.Move or Kind.Press or Kind.Release)
            Widgets.Move(Pointer.Position = runtime.Screen.FromWindow(report.Amount));

        switch (report.Kind)
        {
            case Kind.Press when !pointerDown:
                Press(report.At);
                break;
            case Kind.Release when pointerDown:
                Release();
                break;
            case Kind.Cancel when pointerDown:
                Cancel();
                break;
            case Kind.Wheel:
                Widgets.Wheel(report.Amount.X);
                break;
            case Kind.KeyDown when Focus?.TakeKey(report.Key) != true:
                if (held.Add(report.Key))
                {
                    pressed.Add(report.Key);
                    keyPresses++;
                }
                runtime.Callbacks.Key(new(report.Key, IsDown: true));
                break;
            case Kind.KeyUp when held.Remove(report.Key):
                released.Add(report.Key);
                runtime.Callbacks.Key(new(report.Key, IsDown: false));
                break;
            case Kind.Text:
                Focus?.OnText(report.Text);
                break;
        }
    }

    private void Press(long at)
    {
        pointerDown = true;
        swallowing = guard.Swallows(
            new(at, Pointer.Position),
            Widgets.Hovered,
            Widgets.IsScreenOnly
        );
        if (swallowing)
            return;
        if (Focus is not null && Widgets.Hovered?.Owner.IsWithin(Focus.Owner) != true)
            Focus = null;
        Pointer.Pressed = Pointer.Held = !Widgets.Press();
    }

    private void Release()
    {
        pointerDown = false;
        if (swallowing)
            return;
        (Pointer.Released, Pointer.Held) = (Pointer.Held, false);
        Widgets.Release();
    }

    private void Cancel()
    {
        pointerDown = false;
        if (swallowing)
            return;
        // A lost press is no tap, so the next press is nobody's second.
        guard.MeasureNextAsFirst();
        (Pointer.Cancelled, Pointer.Held) = (Pointer.Held, false);
        Widgets.Cancel();
    }

    private readonly record struct Report(
        Kind Kind,
        Vector2 Amount = default,
        Key Key = default,
        string Text = "",
        long At = 0
    );
}
