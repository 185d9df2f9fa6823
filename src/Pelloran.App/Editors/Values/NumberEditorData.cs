using Pelloran.Editors.Requests;

namespace Pelloran.Editors.Values;

/// <summary>The node of a number editor.</summary>
public abstract class NumberEditorData<T, TLimit>(TLimit noLimit) : RequestChange.UIData<T>
    where TLimit : Data
{
    /// <summary>The range of the slider. A typed value may lie outside it.</summary>
    public readonly VD<TLimit> limit = new(noLimit);
    public readonly VO<bool> showDifferent = new(false);
    public readonly VO<T> compare = new();

    protected override (VO<bool>, VO<T>) Comparison => (showDifferent, compare);
}
