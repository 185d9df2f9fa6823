namespace Pelloran.Engine.Scenes;

// Placement is two-dimensional. Depth only orders drawing: it adds up and is never scaled.
public sealed partial class SceneObject
{
    private Place place = Place.Origin;
    private float localZ;
    private Vector3 localScale = Vector3.One;
    private float localAngle;

    private bool stale = true;
    private Matrix3x2 toWorld;
    private Rect bounds;
    private float worldZ;

    /// <summary>Its anchored rectangle. Objects that need none keep <see cref="Place.Origin"/>.</summary>
    public Place Place
    {
        get => place;
        set => Set(ref place, value);
    }

    /// <summary>Its rectangle in its own coordinates, whose origin is the pivot.</summary>
    public Rect Bounds => Settled().bounds;

    /// <summary>Its rectangle's size; setting it grows the rectangle about its pivot.</summary>
    public Vector2 Size
    {
        get => Bounds.Size;
        set => Place = place with { SizeDelta = place.SizeDelta + (value - Size) };
    }

    /// <summary>Where its pivot is in its parent's coordinates, and its depth there.</summary>
    public Vector3 LocalPosition
    {
        get => new(place.AnchorIn(ParentBounds) + place.Offset, localZ);
        set
        {
            Place = place with { Offset = value.XY() - place.AnchorIn(ParentBounds) };
            Set(ref localZ, value.Z);
        }
    }

    /// <summary>Its scale; z is kept but has no effect.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set => Set(ref localScale, value);
    }

    /// <summary>Its rotation in degrees, anticlockwise.</summary>
    public float LocalAngle
    {
        get => localAngle;
        set => Set(ref localAngle, value);
    }

    /// <summary>Its world position. Lower z is in front.</summary>
    public Vector3 Position
    {
        get => new(Settled().toWorld.Translation, worldZ);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The product of its own and its ancestors' scales, signs included.</summary>
    public Vector3 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var outer = Parent?.WorldScale ?? Vector3.One;
            LocalScale = new(
                Undo(value.X, outer.X),
                Undo(value.Y, outer.Y),
                Undo(value.Z, outer.Z)
            );
            static float Undo(float scale, float by) => by == 0 ? scale : scale / by;
        }
    }

    /// <summary>Its rotation in the world, in degrees.</summary>
    public float WorldAngle
    {
        get => (Parent?.WorldAngle ?? 0) + localAngle * Handedness;
        set => LocalAngle = (value - (Parent?.WorldAngle ?? 0)) * Handedness;
    }

    /// <summary>From its own coordinates to the world's.</summary>
    public Matrix3x2 LocalToWorld => Settled().toWorld;

    private Rect ParentBounds => Parent?.Bounds ?? default;

    private int Handedness => Parent?.LocalToWorld.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>Where a point of its own coordinates is in the world.</summary>
    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>Where a point of its own coordinates is in the world, with its depth.</summary>
    public Vector3 ToWorld(Vector3 local) => new(ToWorld(local.XY()), local.Z + worldZ);

    /// <summary>A world point in its own coordinates; the origin while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse)
            ? Vector2.Transform(world, inverse)
            : default;

    /// <inheritdoc cref="ToLocal(Vector2)"/>
    public Vector3 ToLocal(Vector3 world) => new(ToLocal(world.XY()), world.Z - worldZ);

    /// <summary>Whether a rectangle in its own coordinates holds a world point.</summary>
    public bool Covers(Rect local, Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse)
        && local.Contains(Vector2.Transform(world, inverse));

    private void Set<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private SceneObject Settled()
    {
        if (!stale)
            return this;
        var outer = ParentBounds;
        var size = place.SizeIn(outer.Size);
        bounds = new(-size * place.Pivot, size);
        toWorld = Matrix3x2.CreateScale(localScale.XY());
        if (localAngle != 0)
            toWorld *= Matrix3x2.CreateRotation(float.DegreesToRadians(localAngle));
        toWorld.Translation = place.AnchorIn(outer) + place.Offset;
        worldZ = localZ;
        if (Parent is not null)
        {
            toWorld *= Parent.toWorld;
            worldZ += Parent.worldZ;
        }
        stale = false;
        return this;
    }
}
