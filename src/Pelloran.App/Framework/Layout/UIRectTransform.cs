namespace Pelloran.Framework.Layout;

/// <summary>A rectangle's layout in its parent, as a plain value that can be applied to objects.</summary>
public sealed partial class UIRectTransform
{
    public const float CommonToggleHeight = 40;
    public const float CommonDropDownHeight = 30;
    public const float CommonTextHeight = 30;

    public Vector3 anchoredPosition;
    public Vector2 anchorMin = Anchor.Center;
    public Vector2 anchorMax = Anchor.Center;
    public Vector2 pivot = Anchor.Center;
    public Vector2 offsetMin;
    public Vector2 offsetMax;
    public Vector2 sizeDelta;

    /// <summary>All zero, as it starts, means not rotated.</summary>
    public Quaternion rotation;
    public Vector3 scale = Vector3.One;

    public UIRectTransform() { }

    public UIRectTransform(Place place)
    {
        (anchorMin, anchorMax, pivot) = (place.AnchorMin, place.AnchorMax, place.Pivot);
        (anchoredPosition, sizeDelta) = (place.Offset.WithZ(0), place.SizeDelta);
        (offsetMin, offsetMax) = (place.OffsetMin, place.OffsetMax);
    }

    public UIRectTransform(UIRectTransform other)
    {
        (anchorMin, anchorMax, pivot) = (other.anchorMin, other.anchorMax, other.pivot);
        (anchoredPosition, sizeDelta) = (other.anchoredPosition, other.sizeDelta);
        (offsetMin, offsetMax) = (other.offsetMin, other.offsetMax);
        (rotation, scale) = (other.rotation, other.scale);
    }

    public UIRectTransform(UIRectTransform other, float posY)
        : this(other) => setPosY(posY);

    /// <summary>How much of a value editor's header shows.</summary>
    public enum ShowType
    {
        Normal,
        HeadLess,
        OnlyHead,
    }

    // Where the size or position disagrees with the offsets, the offsets hold.
    private Place Place =>
        new Place(anchorMin, anchorMax, pivot, default, default).WithCorners(offsetMin, offsetMax);

    public static implicit operator UIRectTransform(Place place) => new(place);

    /// <summary>A fixed size whose centre lies (x, y) from the parent's.</summary>
    public static UIRectTransform CreateCenterRect(
        float width,
        float height,
        float x = 0,
        float y = 0
    ) => Place.Center(width, height, x, y);

    /// <summary>The parent less a margin on each side.</summary>
    public static UIRectTransform CreateFullRect(
        float left,
        float right,
        float top,
        float bottom
    ) => Place.Inset(left, top, right, bottom);

    /// <summary>A strip across the top of the parent.</summary>
    public static UIRectTransform CreateTopBottomRect(float height) =>
        createRequestRect(0, 0, height);

    /// <summary>A strip across the top of the parent, with a margin at each end.</summary>
    public static UIRectTransform createRequestRect(
        float paddingLeft,
        float paddingRight,
        float height
    ) =>
        new Place(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, default, default).WithCorners(
            new(paddingLeft, -height),
            new(-paddingRight, 0)
        );

    /// <summary>Applies the layout to an object, if there is one.</summary>
    public void set(SceneObject? rectTransform)
    {
        if (rectTransform is null)
            return;
        var turned = Vector2.Transform(
            Vector2.UnitX,
            rotation == default ? Quaternion.Identity : rotation
        );
        rectTransform.Place = Place;
        rectTransform.LocalAngle = float.RadiansToDegrees(MathF.Atan2(turned.Y, turned.X));
        rectTransform.LocalScale = scale;
    }

    /// <summary>Moves a layout anchored at the top or the middle to <paramref name="posY"/> below its anchor.</summary>
    public void setPosY(float posY)
    {
        if (!Place.IsPinnedY(Top) && !Place.IsPinnedY(Middle))
            return;
        anchoredPosition.Y = -posY;
        offsetMin.Y = -posY - (sizeDelta.Y * pivot.Y);
        offsetMax.Y = offsetMin.Y + sizeDelta.Y;
    }

    public override string ToString() => Describe(anchoredPosition);

    private string Describe(object position) =>
        $"anchoredPosition: {position}; anchorMin: {anchorMin}; anchorMax: {anchorMax}; pivot: {pivot}; "
        + $"offsetMin: {offsetMin}; offsetMax: {offsetMax}; sizeDelta: {sizeDelta}; "
        + $"localRotation: {rotation}; localScale: {scale}";
}
