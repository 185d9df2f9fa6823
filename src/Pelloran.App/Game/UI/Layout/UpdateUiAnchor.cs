/*
 * Moves the listed items up or down as the component is created, by the difference between the
 * screen's half height and the design's. Items must be set before that, since the list is read
 * only once. Just LowerCenter and UpperCenter cause a move; other anchors leave an item where it
 * is.
 */
using Pelloran.Game.Flow;

namespace Pelloran.Game.UI;

public enum AnchorType
{
    LowerLeft,
    LowerCenter,
    LowerRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    UpperLeft,
    UpperCenter,
    UpperRight,
}

public sealed record RePosItem(SceneObject item, AnchorType anchorType);

/// <summary>Pushes items out to the top and bottom of a screen taller than 16:9, once.</summary>
public sealed class UpdateUiAnchor : Component
{
    public RePosItem[] items = [];

    protected override void OnCreate()
    {
        var halfHeight = Constants.HALF_WIDTH_SCREEN * Runtime.Screen.Height / Runtime.Screen.Width;
        // The view's width is taken as fixed, so its half height follows from the window's shape;
        // a square window gives HALF_WIDTH_SCREEN.
        var delta = halfHeight - Constants.HALF_HEIGHT_SCREEN;
        Log.Debug($"deltaHeight: {delta}");
        foreach (var (item, anchor) in items)
        {
            if (anchor == AnchorType.LowerCenter)
                item.Position -= Vector3.UnitY * delta;
            else if (anchor == AnchorType.UpperCenter)
                item.Position += Vector3.UnitY * delta;
        }
    }
}
