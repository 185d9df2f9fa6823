namespace Pelloran.Engine.Widgets;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Groups the toggles and switches them all off.</summary>
    public ToggleGroup(params IReadOnlyList<Toggle> toggles)
    {
        Toggles = toggles;
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.IsGrouped = true;
            toggle.IsOn = false;
            toggle.Changed += isOn =>
            {
                if (isOn || index == SelectedIndex)
                    SelectedIndex = isOn ? index : -1;
            };
        }
    }

    /// <summary>The toggles, in the order of their indexes.</summary>
    public IReadOnlyList<Toggle> Toggles { get; }

    /// <summary>The toggle that is on, or -1. Setting another raises <see cref="Changed"/>.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            for (int i = 0; i < Toggles.Count; i++)
                Toggles[i].IsOn = i == value;
            Changed?.Invoke(value);
        }
    } = -1;

    /// <summary>Raised with the index of the toggle that is on, or -1.</summary>
    public event Action<int>? Changed;
}
