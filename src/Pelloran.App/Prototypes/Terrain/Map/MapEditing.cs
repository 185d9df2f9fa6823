namespace Pelloran.Prototypes.Terrain.Map;

/// <summary>Collects height edits in copies of the cells' vertices; nothing shows until <see cref="Apply"/>.</summary>
public sealed class MapEditing(MapManager map)
{
    /// <summary>In this order a corner asks its neighbours, and the last one that exists wins.</summary>
    private static readonly (int X, int Y)[] Directions =
    [
        (-1, 0),
        (0, -1),
        (1, 0),
        (0, 1),
        (-1, -1),
        (1, -1),
        (-1, 1),
        (1, 1),
    ];

    private readonly OrderedDictionary<Cell, Vector3[]> _verts = [];

    /// <summary>Deals with the vertex (x, y) of a cell, which the neighbour in a direction shares.</summary>
    public delegate void HandleEdge(Cell cell, int x, int y, int xDir, int yDir);

    /// <summary>The number of a row's last vertex.</summary>
    private int Last => map.NumberOfTiles;

    /// <summary>Makes a tile flat at a height; the tiles that share its corners slope towards it.</summary>
    public void SetTileHeight(Cell cell, Vector2 pointInCell, float height)
    {
        var vertices = CheckMeshInDictionary(cell);
        var (left, bottom) = ((int)pointInCell.X, (int)pointInCell.Y);
        for (var y = bottom; y <= bottom + 1; y++)
        for (var x = left; x <= left + 1; x++)
        {
            vertices[Vertex(x, y)].Y = height;
            CheckOnEdge(cell, x, y, UpdateNeighbourHeight);
        }
    }

    /// <summary>Gives a cell's border the published heights of the cells beside it.</summary>
    public void UpdateCellFromNeighbours(Cell cell)
    {
        for (var i = 0; i <= Last; i++)
        {
            CheckOnEdge(cell, i, 0, UpdateOwnHeight);
            CheckOnEdge(cell, i, Last, UpdateOwnHeight);
        }
        for (var i = 1; i < Last; i++)
        {
            CheckOnEdge(cell, 0, i, UpdateOwnHeight);
            CheckOnEdge(cell, Last, i, UpdateOwnHeight);
        }
    }

    /// <summary>Publishes the batch and begins the next. Normals and bounds are left to the caller.</summary>
    public void Apply()
    {
        foreach (var (cell, vertices) in _verts)
        {
            cell.Renderer.Mesh.SetVertices(vertices);
            cell.Collider.Mesh = cell.Renderer.Mesh;
            UpdateHeights(cell);
        }
        _verts.Clear();
    }

    private Vector3[] CheckMeshInDictionary(Cell cell)
    {
        if (!_verts.TryGetValue(cell, out var copy))
            _verts[cell] = copy = cell.Renderer.Mesh.Vertices.ToArray();
        return copy;
    }

    private void CheckOnEdge(Cell cell, int x, int y, HandleEdge handler)
    {
        foreach (var (xDir, yDir) in Directions)
            if (Touches(x, xDir) && Touches(y, yDir))
                handler(cell, x, y, xDir, yDir);

        bool Touches(int at, int direction) => direction == 0 || at == (direction < 0 ? 0 : Last);
    }

    private void UpdateNeighbourHeight(Cell cell, int x, int y, int xDir, int yDir)
    {
        if (map.GetNeighbour(cell, xDir, yDir) is not { } neighbour)
            return;
        var height = _verts[cell][Vertex(x, y)].Y;
        CheckMeshInDictionary(neighbour)[MatchingVertex(x, y, xDir, yDir)].Y = height;
    }

    private void UpdateOwnHeight(Cell cell, int x, int y, int xDir, int yDir)
    {
        if (map.GetNeighbour(cell, xDir, yDir) is not { } neighbour)
            return;
        var height = neighbour.Renderer.Mesh.Vertices[MatchingVertex(x, y, xDir, yDir)].Y;
        CheckMeshInDictionary(cell)[Vertex(x, y)].Y = height;
    }

    // A tile's middle lies on the diagonal that its two triangles share.
    private void UpdateHeights(Cell cell)
    {
        var vertices = cell.Renderer.Mesh.Vertices;
        for (var y = 0; y < Last; y++)
        for (var x = 0; x < Last; x++)
        {
            var ends = vertices[Vertex(x + 1, y)].Y + vertices[Vertex(x, y + 1)].Y;
            cell.UpdateHeight(x, y, ends / 2);
        }
    }

    private int Vertex(int x, int y) => x + y * (Last + 1);

    private int MatchingVertex(int x, int y, int xDir, int yDir) =>
        Vertex(x - xDir * Last, y - yDir * Last);
}
