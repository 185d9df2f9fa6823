namespace Pelloran.Engine.Scenes;

/// <summary>An upright rectangle; y points up, so (X, Y) is its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The rectangle from a lower left corner, of a size.</summary>
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>The rectangle of a size about a centre.</summary>
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>Whether a point lies inside or on its edge.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Rect other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>The rectangle with a margin added on every side; a negative one takes it away.</summary>
    public Rect Grown(float margin) =>
        new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The smallest upright rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
