using System.Globalization;
using Pelloran.Prototypes.Terrain.Assets;

namespace Pelloran.Prototypes.Terrain.Map;

/// <summary>
/// A terrain of square cells, made on demand and cut into tiles. A point's x and y stand for the
/// world's x and z; world tiles are counted over the whole map, local tiles inside one cell.
/// </summary>
public sealed class MapManager : Component
{
    public readonly List<Cell> Cells = [];
    public string DefaultShader = "Diffuse";
    public TileSet TileTextureSet = new();
    public EntitySet EntitySet = new();

    /// <summary>The pixels along a cell's side, before they are rounded down to whole tiles.</summary>
    public int TextureResolution = 1024;

    /// <summary>The tiles along a cell's side. Only an even number divides the map evenly.</summary>
    public int NumberOfTiles = 32;
    public float SizeOfCell = 16;

    public float HalfSizeOfCell => SizeOfCell / 2;
    public int TileResolution => TextureResolution / NumberOfTiles;
    public float TileSize => SizeOfCell / NumberOfTiles;
    public float HalfTileSize => TileSize / 2;

    public Vector2 PositionToWorldTile(Vector3 world)
    {
        var tiles = world * (NumberOfTiles / SizeOfCell);
        return new(Util.RoundTo(tiles.X, 1), Util.RoundTo(tiles.Z, 1));
    }

    public Vector2 WorldToLocalTile(Vector2 point)
    {
        return new(Local(point.X), Local(point.Y));

        float Local(float tile)
        {
            var rest = Util.RoundTo(tile + NumberOfTiles / 2f, 1) % NumberOfTiles;
            return rest < 0 ? rest + NumberOfTiles : rest;
        }
    }

    /// <summary>From the centre of the cell to the centre of a local tile.</summary>
    public Vector2 LocalTileToLocalPosition(Vector2 point) =>
        point * TileSize + new Vector2(HalfTileSize - HalfSizeOfCell);

    /// <summary>The cell that holds a world tile, if it has been made.</summary>
    public Cell? GetCell(Vector2 point) => Find(IndexOf(point));

    public Cell GetCellOrCreate(Vector2 point)
    {
        if (GetCell(point) is { } known)
            return known;
        var cell = CellFactory.Create(IndexOf(point), this);
        Cells.Add(cell);
        return cell;
    }

    /// <summary>A world tile; its cell is made if need be.</summary>
    public Tile GetTile(Vector2 point)
    {
        var local = WorldToLocalTile(point);
        return GetCellOrCreate(point).GetTileFromPointInCell((int)local.X, (int)local.Y);
    }

    public Cell? GetNeighbour(Cell cell, int xDir, int yDir) =>
        cell.Owner.Name.Split(',') is [[_, .. var x], [.. var y, _]]
        && int.TryParse(x, CultureInfo.InvariantCulture, out var column)
        && int.TryParse(y, CultureInfo.InvariantCulture, out var row)
            ? Find((column + xDir, row + yDir))
            : throw new InvalidOperationException("Plane has been renamed");

    public List<Cell> GetNeighbours(Cell cell)
    {
        List<Cell> neighbours = [];
        for (var xDir = -1; xDir <= 1; xDir++)
        for (var yDir = -1; yDir <= 1; yDir++)
            if ((xDir, yDir) != (0, 0) && GetNeighbour(cell, xDir, yDir) is { } neighbour)
                neighbours.Add(neighbour);
        return neighbours;
    }

    /// <summary>Paints every tile that has a picture of the set; the others stay as they look.</summary>
    public void RebuildTextureFromTileSet()
    {
        var side = TileResolution;
        var pictures = TileTextureSet.Assets.ConvertAll(picture =>
            Game.UI.Util.ResizeArray(picture.GetAsset().GetPixels(), side)
        );
        foreach (var cell in Cells)
        {
            var texture = cell.Renderer.Material.MainTexture;
            foreach (var (index, tile) in cell.Tiles.Index())
            {
                var (y, x) = int.DivRem(index, NumberOfTiles);
                if (pictures.ElementAtOrDefault(tile.TextureIndex) is { } picture)
                    texture.SetPixels(x * side, y * side, side, picture);
            }
            texture.Upload();
        }
    }

    private (int X, int Y) IndexOf(Vector2 point)
    {
        return (Index(point.X), Index(point.Y));

        int Index(float tile) => (int)Util.RoundTo(tile + 0.5f, NumberOfTiles) / NumberOfTiles;
    }

    private Cell? Find((int X, int Y) index)
    {
        var name = Cell.NameOf(index.X, index.Y);
        return Cells.Find(cell => cell.Owner.Name == name);
    }
}
