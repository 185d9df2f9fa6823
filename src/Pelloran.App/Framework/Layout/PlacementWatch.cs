namespace Pelloran.Framework.Layout;

/// <summary>Notices that an object has been moved, resized, reparented or given other children.</summary>
internal struct PlacementWatch
{
    private (Place, Vector2, Vector3, float, SceneObject?, int)? last;

    /// <summary>Whether anything differs from the last time this was asked.</summary>
    public bool TakeChange(SceneObject watched)
    {
        var children = new HashCode();
        for (var index = 0; index < watched.Children.Count; index++)
            children.Add(watched.Children[index]);
        var before = last;
        last = (
            watched.Place,
            watched.Size,
            watched.LocalScale,
            watched.LocalAngle,
            watched.Parent,
            children.ToHashCode()
        );
        return before != last;
    }
}
