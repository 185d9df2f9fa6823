/*
 * Builds a flat rectangular mesh. Create walks the grid's nodes row by row, gives each a position
 * and a texture coordinate, and joins it to its neighbours with two triangles. Normals and bounds
 * come last, as they depend on the finished vertices and triangles.
 */
using Pelloran.Engine.Meshes;

namespace Pelloran.Prototypes.Terrain;

public static class CreatePlane
{
    public enum Orientation
    {
        Horizontal,
        Vertical,
    }

    public enum AnchorPoint
    {
        TopLeft,
        TopHalf,
        TopRight,
        RightHalf,
        BottomRight,
        BottomHalf,
        BottomLeft,
        LeftHalf,
        Center,
    }

    /// <summary>A grid of quads with its anchor on the origin and its vertices row by row.</summary>
    public static Mesh Create(
        string name,
        float width,
        float length,
        int widthSegments,
        int lengthSegments,
        Orientation orientation,
        AnchorPoint anchor
    )
    {
        var size = new Vector2(width, length);
        // Both counts must be at least 1, since a zero count makes the divisions below give NaN.
        var segments = new Vector2(widthSegments, lengthSegments);
        // A row has one vertex more than it has segments.
        var columns = widthSegments + 1;
        List<Vector3> vertices = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];
        for (var row = 0; row <= lengthSegments; row++)
        for (var column = 0; column <= widthSegments; column++)
        {
            var node = new Vector2(column, row);
            // Subtracting the anchor's share of the size moves the whole grid so that the anchor
            // lands on the origin.
            var at = node * (size / segments) - size * ShareOf(anchor);
            // A horizontal plane runs its rows along Z at height 0; a vertical one runs them along
            // Y.
            vertices.Add(orientation == Orientation.Horizontal ? new(at.X, 0, at.Y) : new(at, 0));
            uvs.Add(node / segments);
            // Nodes in the last row or column start no quad, because they have no neighbour beyond
            // them.
            if (row == lengthSegments || column == widthSegments)
                continue;
            // With 2 width segments there are 3 columns, so the node at row 0, column 1 has near 1
            // and far 4, and its triangles are 1, 4, 2 and 4, 5, 2.
            var near = row * columns + column;
            var far = near + columns;
            triangles.AddRange(near, far, near + 1, far, far + 1, near + 1);
        }

        var mesh = new Mesh(name, [.. vertices], [.. uvs], [.. triangles]);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }

    private static Vector2 ShareOf(AnchorPoint anchor) =>
        anchor switch
        {
            AnchorPoint.TopLeft => Anchor.TopLeft,
            AnchorPoint.TopHalf => Anchor.Top,
            AnchorPoint.TopRight => Anchor.TopRight,
            AnchorPoint.RightHalf => Anchor.Right,
            AnchorPoint.BottomRight => Anchor.BottomRight,
            AnchorPoint.BottomHalf => Anchor.Bottom,
            AnchorPoint.BottomLeft => Anchor.BottomLeft,
            AnchorPoint.LeftHalf => Anchor.Left,
            _ => Anchor.Center,
        };
}
