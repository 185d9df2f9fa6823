namespace Pelloran.Framework.Nodes;

/// <summary>Points at a node elsewhere in the tree without owning it; listeners reach the target.</summary>
public readonly record struct ReferenceData<T>(T? data) : AddCallBackInterface
    where T : Data
{
    /// <summary>The reference without a target.</summary>
    public static ReferenceData<T> Null => default;

    /// <summary>A reference to a node, or to none.</summary>
    public static implicit operator ReferenceData<T>(T? target) => new(target);

    /// <summary>Registers a listener on the target, if there is one.</summary>
    public void addCallBack(ValueChangeCallBack? callBack) => data?.addCallBack(callBack);

    /// <summary>Unregisters a listener from the target, always as a removal and never as a hiding.</summary>
    public void removeCallBack(ValueChangeCallBack? callBack, bool isHide = false) =>
        data?.removeCallBack(callBack, isHide: false);

    public override string ToString() => $"ReferenceData<{typeof(T).Name}>";
}
