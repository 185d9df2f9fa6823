namespace Pelloran.Framework.Nodes;

/// <summary>Points at a node elsewhere in the tree without owning it; listeners reach the target.</summary>
public readonly record struct ReferenceData<T>(T? data) : AddCallBackInterface
    where T : Data
{
    /// <summary>The reference without a target.</summary>
    public static ReferenceData<T> Null => default;

    public static implicit operator ReferenceData<T>(T? target) => new(target);

    public void addCallBack(ValueChangeCallBack? callBack) => data?.addCallBack(callBack);

    public void removeCallBack(ValueChangeCallBack? callBack, bool isHide = false) =>
        data?.removeCallBack(callBack, isHide: false);

    public override string ToString() => $"ReferenceData<{typeof(T).Name}>";
}
