namespace Pelloran.Engine.Physics;

/// <summary>A box that a ray through the pointer can hit, at its object's depth.</summary>
public sealed class TapCollider : Component
{
    /// <summary>The box's size, in the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The box's centre, in the object's coordinates.</summary>
    public Vector2 Center { get; set; }

    /// <summary>The nearest collider under a screen point, among those that the camera sees.</summary>
    public static TapCollider? Nearest(Camera camera, Vector2 screenPoint) =>
        AllUnder(camera, screenPoint) is [var nearest, ..] ? nearest : null;

    /// <summary>Every collider under a screen point, nearest first. The next call reuses the list.</summary>
    public static IReadOnlyList<TapCollider> AllUnder(Camera camera, Vector2 screenPoint)
    {
        var field = camera.Runtime.Single<Field>();
        var world = camera.ScreenToWorld(screenPoint);
        field.Hits.Clear();
        foreach (var collider in field.Colliders)
            if (camera.Sees(collider.Owner) && collider.Contains(world))
                field.Hits.Add(collider);
        field.Hits.Sort(static (a, b) => a.Owner.Position.Z.CompareTo(b.Owner.Position.Z));
        return field.Hits;
    }

    /// <summary>Whether a world point lies in its box.</summary>
    public bool Contains(Vector2 world) => Owner.Covers(Rect.Around(Center, Size), world);

    protected override void OnEnable() => Runtime.Single<Field>().Colliders.Add(this);

    protected override void OnDisable() => Runtime.Single<Field>().Colliders.Remove(this);

    private sealed class Field
    {
        public List<TapCollider> Colliders { get; } = [];
        public List<TapCollider> Hits { get; } = [];
    }
}
