namespace Pelloran.Engine.Widgets;

/// <summary>
/// Something longer than its window that is dragged, flung and wheeled along one axis. A press on
/// a control inside it stays that control's until the pointer has really moved.
/// </summary>
public abstract class Scroller : PointerTarget
{
    /// <summary>In design pixels; generous, because small hands wobble.</summary>
    private const float DragThreshold = 14;

    /// <summary>Per second.</summary>
    private const float Friction = 3.5f;

    /// <summary>The weight of the newest frame in the speed of a drag.</summary>
    private const float SpeedSmoothing = 0.4f;

    /// <summary>In windows a second.</summary>
    private const float RestingSpeed = 0.02f;

    private bool isHeld;
    private float heldAt;
    private float movedThisFrame;
    private float speed;

    /// <summary>Whether it scrolls sideways; otherwise up and down.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether it glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of the window that one notch of the wheel scrolls; 0 for no wheel.</summary>
    public float WheelShare { get; set; } = 0.2f;

    /// <summary>Whether a press has moved far enough to drag it.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>The length of the window.</summary>
    public abstract float WindowLength { get; }

    /// <summary>How far the content can move; 0 when it fits the window.</summary>
    public abstract double Range { get; }

    /// <summary>How far the content has moved from its start.</summary>
    public abstract double Offset { get; protected set; }

    /// <summary>The pointer went down on it or on a control inside it.</summary>
    public event Action? Pressed;

    /// <summary>That press is over.</summary>
    public event Action? Released;

    /// <summary>Goes to an offset at once, ending any movement under way.</summary>
    public void JumpTo(double offset)
    {
        Halt();
        Offset = offset;
    }

    protected internal override bool WatchesChildren => true;

    protected internal override void OnPress(PointerEvent pointer)
    {
        Halt();
        (isHeld, heldAt) = (true, Along(pointer));
        Pressed?.Invoke();
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (float.IsNaN(heldAt) || (!IsDragging && pointer.Travel < DragThreshold))
            return;
        if (!IsDragging)
        {
            IsDragging = true;
            CapturePress();
            Runtime.Input.TakeAsDrag();
        }
        float moved = Along(pointer) - heldAt;
        heldAt += moved;
        movedThisFrame += moved;
        Offset += moved;
    }

    protected internal override void OnRelease(PointerEvent pointer) => LetGo();

    // A press that ends without its release leaves nothing moving, so a drag cut off does not glide on.
    protected internal override void OnCancel()
    {
        if (isHeld)
            speed = 0;
        LetGo();
    }

    private void LetGo()
    {
        if (!isHeld)
            return;
        isHeld = IsDragging = false;
        Released?.Invoke();
    }

    protected internal override bool OnWheel(float notches)
    {
        if (WheelShare == 0 || Range <= 0)
            return false;
        JumpTo(Offset - notches * WheelShare * WindowLength);
        return true;
    }

    /// <summary>Ends a fling, and the drag of a pointer that is still down.</summary>
    protected virtual void Halt() => (speed, heldAt, IsDragging) = (0, float.NaN, false);

    protected override void OnFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (isHeld && seconds > 0)
        {
            speed = float.Lerp(speed, movedThisFrame / seconds, SpeedSmoothing);
        }
        else if (Inertia && Math.Abs(speed) > RestingSpeed * WindowLength)
        {
            Offset += speed * seconds;
            speed *= MathF.Exp(-Friction * seconds);
        }
        movedThisFrame = 0;
    }

    protected override void OnDisable()
    {
        Halt();
        LetGo();
    }

    /// <summary>The pointer's place on the axis along which dragging raises the offset.</summary>
    private float Along(PointerEvent pointer)
    {
        var local = Owner.ToLocal(pointer.World);
        return Horizontal ? -local.X : local.Y;
    }
}
