namespace Pelloran.Engine.Physics;

/// <summary>What touching a shape does.</summary>
public enum Touch
{
    /// <summary>It stops bodies and rays, and is reported as a contact.</summary>
    Solid,

    /// <summary>It is reported as a contact, but gives way.</summary>
    Passable,

    /// <summary>It stops nothing, and is reported as a trigger.</summary>
    Trigger,
}

/// <summary>A box or a disc around a body's object, in world units whatever the object's scale.</summary>
public sealed record Shape2D(Rect Area, bool IsRound, Touch Touch)
{
    /// <summary>A box over a rectangle measured from the object's position.</summary>
    public static Shape2D Box(Rect area, Touch touch = Touch.Solid) => new(area, false, touch);

    /// <summary>A disc of a radius about a centre measured from the object's position.</summary>
    public static Shape2D Disc(float radius, Vector2 center = default, Touch touch = Touch.Solid) =>
        new(Rect.Around(center, new(2 * radius)), true, touch);
}
