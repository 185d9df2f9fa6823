namespace Pelloran.Engine.Meshes;

/// <summary>An eye that looks at a point, upright. With y up and z away, x runs to its right.</summary>
/// <param name="eye">Where it is.</param>
/// <param name="target">What lies in the middle of its picture.</param>
/// <param name="focalLength">The size in the picture of one unit that is one unit away.</param>
public sealed class Viewpoint(Vector3 eye, Vector3 target, float focalLength)
{
    /// <summary>What is nearer than this is not drawn.</summary>
    internal const float Near = 0.1f;

    private readonly Matrix4x4 toEye = Matrix4x4.CreateLookAtLeftHanded(eye, target, Vector3.UnitY);

    /// <summary>A world point's place in the picture, with its depth as z.</summary>
    public Vector3 Project(Vector3 world)
    {
        var seen = Vector3.Transform(world, toEye);
        return new(seen.XY() * ScaleAt(seen.Z), seen.Z);
    }

    internal float ScaleAt(float depth) => focalLength / depth;

    /// <summary>The square of the distance along the ground, which orders what stands there whatever its height.</summary>
    internal float GroundDistanceSquared(Vector3 world) => (world - eye).WithY(0).LengthSquared();
}
