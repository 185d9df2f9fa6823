using Pelloran.Engine.Meshes;

namespace Pelloran.Prototypes.Terrain.Map;

/// <summary>A square of tiles with one mesh and one texture. Its object's name is its index.</summary>
public sealed class Cell(MeshRenderer renderer, MeshCollider collider) : Component
{
    private int _numberOfTiles;

    /// <summary>Row by row.</summary>
    public Tile[] Tiles { get; private set; } = [];

    public MeshRenderer Renderer => renderer;
    public MeshCollider Collider => collider;

    // From whole numbers, as a float's zero can carry a sign.
    public static string NameOf(int x, int y) => FormattableString.Invariant($"({x},{y})");

    public void GenerateTiles(int numberOfTiles)
    {
        _numberOfTiles = numberOfTiles;
        Tiles = new Tile[numberOfTiles * numberOfTiles];
        for (var i = 0; i < Tiles.Length; i++)
            Tiles[i] = new Tile(Owner.Position.Y);
    }

    public void UpdateHeight(int x, int y, float height)
    {
        var tile = GetTileFromPointInCell(x, y);
        tile.Heights = height;
        if (tile.Entity.IfAlive() is { } entity)
            entity.LocalPosition = entity.LocalPosition.WithY(height);
    }

    public Tile GetTileFromPointInCell(int x, int y) =>
        Tiles.ElementAtOrDefault(x + y * _numberOfTiles)
        ?? throw new ArgumentException("Tile out of range");
}
