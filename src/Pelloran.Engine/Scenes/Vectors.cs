namespace Pelloran.Engine.Scenes;

/// <summary>Going between the plane and depth, and changing one coordinate.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>The same scale in x and y.</summary>
    public static Vector3 Uniform(float scale) => new(scale, scale, 1);
}
