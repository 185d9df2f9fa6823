namespace Pelloran.Engine.Widgets;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowMarks();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Shown only while it is off.</summary>
    public SceneObject? OffMark { get; init; }

    /// <summary>In a group, only another toggle's click switches it off.</summary>
    internal bool IsGrouped { get; set; }

    /// <summary>Raised with each new state.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised after every click, also one that leaves it as it was.</summary>
    public event Action? Clicked;

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowMarks();
    }

    protected override void OnClick()
    {
        IsOn = IsGrouped || !IsOn;
        Clicked?.Invoke();
    }

    private void ShowMarks()
    {
        OnMark?.Active = IsOn;
        OffMark?.Active = !IsOn;
    }
}
