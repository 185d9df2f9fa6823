/*
 * Projects a mesh's vertices to the view, shades them one by one and lets Skia fill the triangles
 * with the material's texture. Draw keeps the projected faces and calls Project again only when
 * something they depend on differs. Project in turn asks FarthestFirst which faces to draw and in
 * what order. Nothing shows until the texture has been uploaded.
 */
using SkiaSharp;

namespace Pelloran.Engine.Meshes;

/// <summary>Holds a mesh and shows it, neither turned nor scaled. It owns its material's texture.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : SpatialRenderer
{
    private SKVertices? faces;
    private (Viewpoint, Material, Vector3 Position, int Version) projectedFor;

    /// <summary>What it shows; moving its vertices shows in the next frame.</summary>
    public Mesh Mesh => mesh;

    /// <summary>Its look, which may change while it is shown.</summary>
    public Material Material { get; set; } = material;

    internal override void Draw(DrawContext context, Viewpoint viewpoint)
    {
        var now = (viewpoint, Material, Owner.Position, mesh.Version);
        // The mesh's version stands in for its vertices and normals, so they need not be compared
        // one by one.
        if (projectedFor != now)
        {
            projectedFor = now;
            faces?.Dispose();
            faces = Project(viewpoint);
        }
        if (faces is null || Material.MainTexture.Uploaded is not { } texture)
            return;
        var paint = context.Paint(Color.White);
        paint.Shader = texture;
        context.Canvas.DrawVertices(faces, SKBlendMode.Modulate, paint);
    }

    protected override void OnDestroy()
    {
        faces?.Dispose();
        // Disposing clears the uploaded copy, so another renderer using this texture would stop
        // showing it as well.
        Material.MainTexture.Dispose();
    }

    private SKVertices? Project(Viewpoint viewpoint)
    {
        var count = mesh.Vertices.Length;
        var seen = new Vector3[count];
        var (texels, lights) = (new SKPoint[count], new SKColor[count]);
        var size = new Vector2(Material.MainTexture.Width, Material.MainTexture.Height);
        for (var i = 0; i < count; i++)
        {
            seen[i] = viewpoint.Project(Owner.Position + mesh.Vertices[i]);
            // Scales to pixels: (0.5, 0.25) on a 64 by 32 texture gives (32, 8).
            texels[i] = mesh.Uvs[i] * size;
            var brightness = Material.Shader.Brightness(mesh.Normals[i]);
            lights[i] = Color.Lerp(Color.Black, Material.Tint, brightness).ToSkia();
        }
        return FarthestFirst(seen) is [_, ..] corners
            ? SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                Array.ConvertAll(seen, point => new SKPoint(point.X, point.Y)),
                texels,
                lights,
                corners
            )
            : null;
    }

    /// <summary>The corners of the faces that look at the eye; there is no depth buffer to hide the rest.</summary>
    private ushort[] FarthestFirst(Vector3[] seen)
    {
        List<(float Depth, int Start)> visible = [];
        var triangles = mesh.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (seen[triangles[i]], seen[triangles[i + 1]], seen[triangles[i + 2]]);
            // With y up, (0, 0), (0, 1), (1, 0) run clockwise and give -1; a face seen edge-on
            // gives 0 and is dropped.
            var isClockwise = Vector3.Cross(b - a, c - a).Z < 0;
            // One corner nearer than the limit drops the whole face, as nothing is clipped.
            if (isClockwise && MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) >= Viewpoint.Near)
                visible.Add((a.Z + b.Z + c.Z, i));
        }
        visible.Sort();
        var corners = new ushort[visible.Count * 3];
        // The sort puts the nearest first, so this reads from the end: of two faces, i = 0 to 2
        // take the farther. A vertex number above 65535 throws instead of wrapping round.
        for (var i = 0; i < corners.Length; i++)
            corners[i] = checked((ushort)triangles[visible[^(i / 3 + 1)].Start + i % 3]);
        return corners;
    }
}
