namespace Pelloran.Engine.Widgets;

/// <summary>A widget that the pointer works, with hover, pressed and disabled looks.</summary>
public abstract class Control : PointerTarget
{
    /// <summary>How faded a control is while off, unless it says otherwise.</summary>
    public const float UsualDisabledOpacity = 0.45f;

    private const float HoverBrightness = 0.96f;
    private const float PressedBrightness = 0.88f;
    private const float HoverShareOfSquash = 0.4f;
    private const float SquashTime = 0.06f;
    private const float SpringTime = 0.22f;

    private bool isHovered;
    private bool isHeld;
    private float faceScale = 1;

    /// <summary>Off, it is faded and ignores the pointer, but still shields what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            isHeld = false;
            ShowFade();
            ShowLook();
            if (!value)
                LetGoOfKeyboard();
        }
    } = true;

    /// <summary>How faded it is while off. One whose caption tells of progress has to stay readable.</summary>
    public float DisabledOpacity
    {
        get;
        set
        {
            field = value;
            ShowFade();
        }
    } = UsualDisabledOpacity;

    /// <summary>The child that squashes under a press; the area that is hit stays as it is.</summary>
    public SceneObject? Face { get; init; }

    /// <summary>The share of its size that the face loses under a press.</summary>
    public float Squash { get; init; } = 0.1f;

    /// <summary>The image that darkens under the pointer.</summary>
    public Image? Background { get; init; }

    /// <summary>True while the handlers of the pointer's click on it run.</summary>
    public bool IsClicking { get; private set; }

    /// <summary>The pointer went down on it.</summary>
    public event Action? Pressed;

    /// <summary>That press is over, whether or not it makes a click.</summary>
    public event Action? Released;

    /// <summary>The pointer entered (true) or left it.</summary>
    public event Action<bool>? HoverChanged;

    protected internal sealed override void OnHover(bool inside)
    {
        isHovered = inside;
        ShowLook();
        HoverChanged?.Invoke(inside);
    }

    protected internal sealed override void OnPress(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        isHeld = isHovered = true;
        ShowLook();
        Pressed?.Invoke();
        OnGrab(pointer);
    }

    protected internal sealed override void OnDrag(PointerEvent pointer)
    {
        if (isHeld)
            OnPull(pointer);
    }

    protected internal sealed override void OnRelease(PointerEvent pointer)
    {
        IsClicking = isHeld && pointer.IsOver;
        OnCancel();
        if (IsClicking)
            Log.Guard(OnClick);
        IsClicking = false;
    }

    protected internal sealed override void OnCancel()
    {
        (bool wasHeld, isHeld) = (isHeld, false);
        ShowLook();
        if (wasHeld)
            Released?.Invoke();
    }

    /// <summary>It was pressed while interactable.</summary>
    protected virtual void OnGrab(PointerEvent pointer) { }

    /// <summary>The pointer that grabbed it moved.</summary>
    protected virtual void OnPull(PointerEvent pointer) { }

    /// <summary>The pointer that grabbed it came up over it.</summary>
    protected virtual void OnClick() { }

    protected override void OnCreate()
    {
        if (!Interactable)
            ShowFade();
    }

    protected override void OnDisable()
    {
        isHovered = false;
        OnCancel();
        LetGoOfKeyboard();
    }

    /// <summary>Gives up the keyboard's focus if it holds it.</summary>
    protected void LetGoOfKeyboard()
    {
        if (ReferenceEquals(Runtime.Input.Focus, this))
            Runtime.Input.Focus = null;
    }

    private void ShowFade() => Owner?.Opacity = Interactable ? 1 : DisabledOpacity;

    private void ShowLook()
    {
        var (scale, brightness) = (Interactable && isHovered, isHeld) switch
        {
            (true, true) => (1 - Squash, PressedBrightness),
            (true, false) => (1 + Squash * HoverShareOfSquash, HoverBrightness),
            _ => (1f, 1f),
        };
        // What can move shows the hover by growing, and keeps its colours.
        Background?.Brightness = Face is not null && scale > 1 ? 1 : brightness;
        if (scale == faceScale)
            return;
        faceScale = scale;
        Face?.ScaleTo(scale, scale < 1 ? SquashTime : SpringTime).Eased(Ease.OutBack).Unscaled();
    }
}
