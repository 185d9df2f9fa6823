namespace Pelloran.Engine.Widgets;

/// <summary>A number chosen by dragging along a track, or afterwards with the arrow keys.</summary>
/// <param name="track">The object whose width stands for the range.</param>
/// <param name="filled">A child of the track that reaches from its left end to the value.</param>
/// <param name="knob">A child of the track that sits on the value.</param>
public sealed class Slider(SceneObject track, SceneObject filled, SceneObject knob)
    : Control,
        IKeyboardFocus
{
    private const float StepsOfKeys = 10;

    private float current;

    /// <summary>The value at the left end. A new range never raises <see cref="Changed"/>.</summary>
    public float Min
    {
        get;
        set
        {
            field = value;
            SetQuietly(current);
        }
    }

    /// <summary>The value at the right end.</summary>
    public float Max
    {
        get;
        set
        {
            field = value;
            SetQuietly(current);
        }
    } = 1;

    /// <summary>Whether the value is rounded to a whole number.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>Kept within the range. Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetQuietly(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>Raised with each new value.</summary>
    public event Action<float>? Changed;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value)
    {
        value = WholeNumbers ? MathF.Round(value) : value;
        current = float.MaxNumber(Min, float.MinNumber(value, Max));
        float share = Max > Min ? (current - Min) / (Max - Min) : 0;
        var at = new Vector2(share, Anchor.Center.Y);
        filled.Place = filled.Place with { AnchorMax = filled.Place.AnchorMax with { X = share } };
        knob.Place = knob.Place with { AnchorMin = at, AnchorMax = at };
    }

    bool IKeyboardFocus.TakeKey(Key key)
    {
        float step = Math.Max((Max - Min) / StepsOfKeys, WholeNumbers ? 1 : 0);
        if (key is not (Key.Left or Key.Right))
            return false;
        Value += key == Key.Right ? step : -step;
        return true;
    }

    void IKeyboardFocus.OnText(string text) { }

    void IKeyboardFocus.OnFocusLost() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetQuietly(current);
    }

    protected override void OnGrab(PointerEvent pointer)
    {
        CapturePress();
        Runtime.Input.Focus = this;
        OnPull(pointer);
    }

    protected override void OnPull(PointerEvent pointer)
    {
        float share = (track.ToLocal(pointer.World).X - track.Bounds.Left) / track.Size.X;
        Value = float.Lerp(Min, Max, Math.Clamp(share, 0, 1));
    }
}
