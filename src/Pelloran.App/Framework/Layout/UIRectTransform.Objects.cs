namespace Pelloran.Framework.Layout;

// Adjustments of live objects. Each leaves an object alone whose anchors are not of a kind it names.
public sealed partial class UIRectTransform
{
    private const float Bottom = 0;
    private const float Middle = 0.5f;
    private const float Top = 1;
    private const float Left = 0;
    private const float SameAnchor = 1e-10f;

    /// <summary>Moves an object anchored at the left, and gives its width; 0 for any other.</summary>
    public static float SetPosX(SceneObject rectTransform, float posX)
    {
        var place = rectTransform.Place;
        if (!place.IsPinnedX(Left))
            return 0;
        rectTransform.Place = place with { Offset = place.Offset with { X = posX } };
        return rectTransform.Size.X;
    }

    /// <summary>Resizes an object anchored at the left from its left edge.</summary>
    public static void SetWidth(SceneObject rectTransform, float size)
    {
        var place = rectTransform.Place;
        if (place.IsPinnedX(Left))
            rectTransform.Place = place with { SizeDelta = place.SizeDelta with { X = size } };
    }

    /// <summary>Puts an object anchored at the top or the bottom that far inside its edge.</summary>
    public static void SetPosY(SceneObject rectTransform, float posY)
    {
        var place = rectTransform.Place;
        if (place.IsPinnedY(Top) || place.IsPinnedY(Bottom))
            rectTransform.Place = place.WithY(place.IsPinnedY(Top) ? -posY : posY);
    }

    /// <summary>Puts an object's centre that far below its anchor, whatever the anchors.</summary>
    public static void SetCenterPosY(SceneObject? rectTransform, float posY)
    {
        if (rectTransform is { Place: var place })
            rectTransform.Place = place.WithY(
                -posY + (place.SizeDelta.Y * (place.Pivot.Y - Middle))
            );
    }

    /// <summary>Resizes an object anchored at the top or bottom from that edge; a centred one about its anchor.</summary>
    public static void SetHeight(SceneObject rectTransform, float size)
    {
        var place = rectTransform.Place;
        var resized = place with { SizeDelta = place.SizeDelta with { Y = size } };
        if (place.IsPinnedY(Middle))
            rectTransform.Place = resized.WithY(0);
        else if (place.IsPinnedY(Top) || place.IsPinnedY(Bottom))
            rectTransform.Place = resized;
    }

    /// <summary>
    /// An object's edges: from its parent's centre when it is centred, else from its own pivot.
    /// <paramref name="top"/> is the lesser y and <paramref name="bottom"/> the greater.
    /// </summary>
    public static void GetMargin(
        SceneObject rectTransform,
        out float left,
        out float right,
        out float top,
        out float bottom
    )
    {
        var (place, bounds) = (rectTransform.Place, rectTransform.Bounds);
        var shift =
            IsCentre(place.AnchorMin) && IsCentre(place.AnchorMax) && IsCentre(place.Pivot)
                ? place.Offset
                : default;
        (left, right) = (bounds.Left + shift.X, bounds.Right + shift.X);
        (top, bottom) = (bounds.Bottom + shift.Y, bounds.Top + shift.Y);
    }

    /// <summary>An object's layout as text.</summary>
    public static string PrintRectTransform(SceneObject rectTransform) =>
        new UIRectTransform(rectTransform.Place)
        {
            rotation = rectTransform.LocalRotation(),
            scale = rectTransform.LocalScale,
        }.Describe(rectTransform.Place.Offset);

    private static bool IsCentre(Vector2 anchor) =>
        Vector2.DistanceSquared(anchor, Anchor.Center) < SameAnchor;
}
