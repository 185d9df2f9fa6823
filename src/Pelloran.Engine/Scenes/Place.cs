namespace Pelloran.Engine.Scenes;

/// <summary>
/// A rectangle anchored in its parent's, y up. The anchors are shares of the parent;
/// <paramref name="SizeDelta"/> is added to the size between them, and <paramref name="Offset"/>
/// leads from them to the pivot.
/// </summary>
public readonly record struct Place(
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 Pivot,
    Vector2 Offset,
    Vector2 SizeDelta
)
{
    /// <summary>No size, in the middle of the parent: where every object begins.</summary>
    public static Place Origin => Center(0, 0);

    /// <summary>The whole of the parent.</summary>
    public static Place Full => Inset(0);

    /// <summary>From the lower anchor to the lower left corner.</summary>
    public Vector2 OffsetMin => Offset - SizeDelta * Pivot;

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax => OffsetMin + SizeDelta;

    /// <summary>A fixed size whose centre lies (x, y) from the parent's.</summary>
    public static Place Center(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.Center, x, y, width, height);

    /// <summary>A fixed size whose centre lies (x, y) from an <see cref="Anchor"/> of the parent.</summary>
    public static Place At(Vector2 anchor, float x, float y, float width = 0, float height = 0) =>
        new(anchor, anchor, Anchor.Center, new(x, y), new(width, height));

    /// <summary>The parent less a margin all round.</summary>
    public static Place Inset(float margin) => Inset(margin, margin, margin, margin);

    /// <summary>The parent less a margin on each side.</summary>
    public static Place Inset(float left, float top, float right, float bottom) =>
        Between(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>A band across the parent, <paramref name="top"/> below its upper edge.</summary>
    public static Place Row(float top, float height, float left = 0, float right = 0) =>
        Between(Anchor.TopLeft, Anchor.TopRight, new(left, -top - height), new(-right, -top));

    /// <summary>The rectangle whose corners lie at offsets from two anchors.</summary>
    public static Place Between(
        Vector2 anchorMin,
        Vector2 anchorMax,
        Vector2 offsetMin,
        Vector2 offsetMax
    ) =>
        new Place(anchorMin, anchorMax, Anchor.Center, default, default).WithCorners(
            offsetMin,
            offsetMax
        );

    /// <summary>The same anchors and pivot with other corner offsets.</summary>
    public Place WithCorners(Vector2 offsetMin, Vector2 offsetMax) =>
        this with
        {
            SizeDelta = offsetMax - offsetMin,
            Offset = offsetMin + (offsetMax - offsetMin) * Pivot,
        };

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;

    internal Vector2 AnchorIn(Rect parent) =>
        parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}

/// <summary>The nine usual anchors and pivots, as shares of a rectangle.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
