namespace Pelloran.Engine.Meshes;

/// <summary>Triangles in space, y up. A face's front is the side from which its corners run clockwise.</summary>
public sealed class Mesh(string name, Vector3[] vertices, Vector2[] uvs, int[] triangles)
{
    private readonly Vector3[] vertices = [.. vertices];
    private readonly Vector3[] normals = new Vector3[vertices.Length];

    /// <summary>The name it was made with, for finding it again.</summary>
    public string Name => name;

    /// <summary>The corners, relative to the object that shows it.</summary>
    public ReadOnlySpan<Vector3> Vertices => vertices;

    /// <summary>Each vertex's place on the texture; (0, 0) is the lower left corner.</summary>
    public ReadOnlySpan<Vector2> Uvs => uvs;

    /// <summary>Three vertex numbers for each face.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    /// <summary>As of the last <see cref="RecalculateNormals"/>.</summary>
    public ReadOnlySpan<Vector3> Normals => normals;

    /// <summary>As of the last <see cref="RecalculateBounds"/>.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; private set; }

    /// <summary>Counts the changes that show.</summary>
    internal int Version { get; private set; }

    /// <summary>Moves the vertices. Normals and bounds stay as they were.</summary>
    public void SetVertices(ReadOnlySpan<Vector3> moved)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(moved.Length, vertices.Length);
        moved.CopyTo(vertices);
        Version++;
    }

    /// <summary>Gives each vertex the mean facing of the faces around it, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        Array.Clear(normals);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var corners = triangles.AsSpan(i, 3);
            var first = vertices[corners[0]];
            var face = Vector3.Cross(vertices[corners[1]] - first, vertices[corners[2]] - first);
            foreach (var corner in corners)
                normals[corner] += face;
        }
        foreach (ref var normal in normals.AsSpan())
            normal = normal == default ? default : Vector3.Normalize(normal);
        Version++;
    }

    /// <summary>Measures the box around the vertices, of which there must be one at least.</summary>
    public void RecalculateBounds() =>
        Bounds = (vertices.Aggregate(Vector3.Min), vertices.Aggregate(Vector3.Max));
}
