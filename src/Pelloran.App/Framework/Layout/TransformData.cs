namespace Pelloran.Framework.Layout;

/// <summary>A mirror of an object's rectangle that can be listened to.</summary>
public sealed class TransformData : Data
{
    /// <summary>The pivot's offset from its place between the anchors; z is 0.</summary>
    public readonly VO<Vector3> anchoredPosition = new();

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public readonly VO<Vector2> anchorMin = new(Anchor.Center);

    /// <summary>The upper right anchor, as a share of the parent's rectangle.</summary>
    public readonly VO<Vector2> anchorMax = new(Anchor.Center);

    /// <summary>The pivot, as a share of the rectangle.</summary>
    public readonly VO<Vector2> pivot = new(Anchor.Center);

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public readonly VO<Vector2> offsetMin = new();

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public readonly VO<Vector2> offsetMax = new();

    /// <summary>What the size adds to the room between the anchors.</summary>
    public readonly VO<Vector2> sizeDelta = new();

    /// <summary>The local turn, about z.</summary>
    public readonly VO<Quaternion> rotation = new();

    /// <summary>The local scale.</summary>
    public readonly VO<Vector3> scale = new(Vector3.One);

    /// <summary>The rectangle's size; cleared for an object without one.</summary>
    public readonly VO<Vector2> size = new();

    /// <summary>Registers a listener on the mirror of a node's view, if it has one.</summary>
    public static void AddCallBack(Data? data, ValueChangeCallBack callBack) =>
        data?.haveTransformData?.getTransformData().addCallBack(callBack);

    /// <summary>Undoes <see cref="AddCallBack"/>.</summary>
    public static void RemoveCallBack(Data? data, ValueChangeCallBack callBack) =>
        data?.haveTransformData?.getTransformData().removeCallBack(callBack);

    /// <summary>Copies an object's rectangle. Without one, only the size is cleared.</summary>
    public void update(SceneObject? transform)
    {
        if (transform?.HasRectangle() != true)
        {
            size.v = default;
            return;
        }
        var place = transform.Place;
        anchoredPosition.v = place.Offset.WithZ(0);
        anchorMin.v = place.AnchorMin;
        anchorMax.v = place.AnchorMax;
        pivot.v = place.Pivot;
        offsetMin.v = place.OffsetMin;
        offsetMax.v = place.OffsetMax;
        sizeDelta.v = place.SizeDelta;
        rotation.v = transform.LocalRotation();
        scale.v = transform.LocalScale;
        size.v = transform.Size;
    }

    /// <summary>Sets every property back to its initial value.</summary>
    public void reset() => DataUtils.copyData(this, new TransformData());

    public override string ToString() => size.v.ToString();
}
