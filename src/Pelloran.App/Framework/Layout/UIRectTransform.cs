namespace Pelloran.Framework.Layout;

/// <summary>A rectangle's layout in its parent, as a plain value that can be applied to objects.</summary>
public sealed partial class UIRectTransform
{
    /// <summary>The height of a toggle's row.</summary>
    public const float CommonToggleHeight = 40;

    /// <summary>The height of a dropdown's row.</summary>
    public const float CommonDropDownHeight = 30;

    /// <summary>The height of a line of text.</summary>
    public const float CommonTextHeight = 30;

    /// <summary>The pivot's offset from its place between the anchors; the offsets win over it.</summary>
    public Vector3 anchoredPosition;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 anchorMin = Anchor.Center;

    /// <summary>The upper right anchor, as a share of the parent's rectangle.</summary>
    public Vector2 anchorMax = Anchor.Center;

    /// <summary>The pivot, as a share of the rectangle.</summary>
    public Vector2 pivot = Anchor.Center;

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 offsetMin;

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 offsetMax;

    /// <summary>What the size adds to the room between the anchors; the offsets win over it.</summary>
    public Vector2 sizeDelta;

    /// <summary>All zero, as it starts, means not rotated.</summary>
    public Quaternion rotation;

    /// <summary>The local scale.</summary>
    public Vector3 scale = Vector3.One;

    /// <summary>A point at the centre of the parent.</summary>
    public UIRectTransform() { }

    /// <summary>The layout of an engine placement, not turned.</summary>
    public UIRectTransform(Place place)
    {
        (anchorMin, anchorMax, pivot) = (place.AnchorMin, place.AnchorMax, place.Pivot);
        (anchoredPosition, sizeDelta) = (place.Offset.WithZ(0), place.SizeDelta);
        (offsetMin, offsetMax) = (place.OffsetMin, place.OffsetMax);
    }

    /// <summary>A copy.</summary>
    public UIRectTransform(UIRectTransform other)
    {
        (anchorMin, anchorMax, pivot) = (other.anchorMin, other.anchorMax, other.pivot);
        (anchoredPosition, sizeDelta) = (other.anchoredPosition, other.sizeDelta);
        (offsetMin, offsetMax) = (other.offsetMin, other.offsetMax);
        (rotation, scale) = (other.rotation, other.scale);
    }

    /// <summary>A copy moved by <see cref="setPosY"/>.</summary>
    public UIRectTransform(UIRectTransform other, float posY)
        : this(other) => setPosY(posY);

    /// <summary>How much of a value editor's header shows.</summary>
    public enum ShowType
    {
        /// <summary>The header and the value.</summary>
        Normal,

        /// <summary>The value without its header.</summary>
        HeadLess,

        /// <summary>The header alone.</summary>
        OnlyHead,
    }

    // Where the size or position disagrees with the offsets, the offsets hold.
    private Place Place =>
        new Place(anchorMin, anchorMax, pivot, default, default).WithCorners(offsetMin, offsetMax);

    /// <summary>The layout of an engine placement.</summary>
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
