namespace Pelloran.Framework.Layout;

/// <summary>A mirror of a rectangle with a flag that any change of it sets; its owner clears the flag.</summary>
public sealed class TransformChange : ValueChangeCallBack
{
    /// <summary>The mirror, which its owner updates.</summary>
    public readonly TransformData updateTransform = new();

    /// <summary>Set by any change of the mirror, and at first.</summary>
    public bool dirty = true;

    /// <summary>Starts listening to its mirror.</summary>
    public TransformChange() => updateTransform.addCallBack(this);

    /// <summary>Sets the flag as it starts to listen.</summary>
    public void onAddCallBack(Data data) => dirty |= data is TransformData;

    /// <summary>Nothing to undo.</summary>
    public void onRemoveCallBack(Data data, bool isHide) { }

    /// <summary>Sets the flag on any change of the mirror.</summary>
    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs) =>
        dirty |= wrapProperty.p is TransformData;
}
