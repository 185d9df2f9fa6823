namespace Pelloran.Engine.Meshes;

/// <summary>The solid shape of a mesh, as it was when the mesh was last given.</summary>
public sealed class MeshCollider : Component
{
    private Vector3[] shape = [];

    /// <summary>Giving it, even the same one again, rebuilds the shape.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            shape = value?.Vertices.ToArray() ?? [];
        }
    }

    /// <summary>The world height at which a ray straight down meets it; null for a miss.</summary>
    public float? HeightAt(float worldX, float worldZ)
    {
        var origin = Owner.Position;
        var point = new Vector3(worldX, 0, worldZ) - origin;
        var triangles = Mesh is null ? [] : Mesh.Triangles;
        float? highest = null;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (shape[triangles[i]], shape[triangles[i + 1]], shape[triangles[i + 2]]);
            var shares =
                new Vector3(Area(point, b, c), Area(a, point, c), Area(a, b, point))
                / Area(a, b, c);
            if (shares is { X: >= 0, Y: >= 0, Z: >= 0 })
            {
                var height = origin.Y + Vector3.Dot(shares, new(a.Y, b.Y, c.Y));
                highest = MathF.Max(highest ?? height, height);
            }
        }
        return highest;
    }

    /// <summary>Twice the signed area of a triangle's shadow on the ground.</summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;
}
