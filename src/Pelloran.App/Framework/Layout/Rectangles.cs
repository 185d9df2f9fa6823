namespace Pelloran.Framework.Layout;

/// <summary>Questions about the engine's rectangles that the layout code shares.</summary>
internal static class Rectangles
{
    /// <summary>Whether both anchors and the pivot lie at one share of the width.</summary>
    public static bool IsPinnedX(this Place place, float share) =>
        place.AnchorMin.X == share && place.AnchorMax.X == share && place.Pivot.X == share;

    /// <summary>Whether both anchors and the pivot lie at one share of the height.</summary>
    public static bool IsPinnedY(this Place place, float share) =>
        place.AnchorMin.Y == share && place.AnchorMax.Y == share && place.Pivot.Y == share;

    /// <summary>The placement with its offset moved to a height.</summary>
    public static Place WithY(this Place place, float y) =>
        place with
        {
            Offset = place.Offset with { Y = y },
        };

    /// <summary>False for an object that is only a point, such as the host of a logic component.</summary>
    public static bool HasRectangle(this SceneObject sceneObject) =>
        sceneObject.Place with { Offset = default } != Place.Origin;

    /// <summary>The object's angle as a turn about z.</summary>
    public static Quaternion LocalRotation(this SceneObject sceneObject) =>
        Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            float.DegreesToRadians(sceneObject.LocalAngle)
        );

    /// <summary>Makes an object as wide as its children reach, plus padding.</summary>
    public static void FitWidth(this SceneObject parent, float padding)
    {
        if (Reach(parent) is var (least, most))
            parent.Place = parent.Place with
            {
                SizeDelta = parent.Place.SizeDelta with { X = most.X - least.X + padding },
            };
    }

    /// <summary>Makes an object as tall as its children hang below its top, plus padding.</summary>
    public static void FitHeight(this SceneObject parent, float padding)
    {
        if (Reach(parent) is var (_, most))
            parent.Place = parent.Place with
            {
                SizeDelta = parent.Place.SizeDelta with { Y = most.Y + padding },
            };
    }

    private static (Vector2 Least, Vector2 Most)? Reach(SceneObject parent)
    {
        var (least, most) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var index = 0; index < parent.Children.Count; index++)
        {
            var child = parent.Children[index];
            if (!child.IsActive || !child.HasRectangle())
                continue;
            least = Vector2.Min(least, -child.Place.Offset);
            most = Vector2.Max(most, child.Place.SizeDelta - child.Place.Offset);
        }
        return float.IsFinite(least.X) ? (least, most) : null;
    }
}
