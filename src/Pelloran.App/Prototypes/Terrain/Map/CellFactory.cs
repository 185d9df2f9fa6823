using Pelloran.Engine.Meshes;

namespace Pelloran.Prototypes.Terrain.Map;

public static class CellFactory
{
    /// <summary>The scene layer of the cells.</summary>
    public const int LevelTerrain = 10;

    /// <summary>A clear, flat cell whose border meets the cells that are already beside it.</summary>
    public static Cell Create((int X, int Y) index, MapManager map)
    {
        var name = Cell.NameOf(index.X, index.Y);
        var mesh = CreatePlane.Create(
            name,
            map.SizeOfCell,
            map.SizeOfCell,
            map.NumberOfTiles,
            map.NumberOfTiles,
            CreatePlane.Orientation.Horizontal,
            CreatePlane.AnchorPoint.Center
        );
        var owner = new SceneObject(name) { Layer = LevelTerrain };
        var cell = owner.Add(
            new Cell(
                owner.Add(new MeshRenderer(mesh, BlankMaterial(name, map))),
                owner.Add(new MeshCollider { Mesh = mesh })
            )
        );
        // While it is still at the origin, so that its tiles start at height 0.
        cell.GenerateTiles(map.NumberOfTiles);

        // Half a tile back, so that the tiles' centres fall on multiples of the tile size.
        owner.SetParent(map.Owner);
        owner.Position = new(
            index.X * map.SizeOfCell - map.HalfTileSize,
            map.Owner.Position.Y,
            index.Y * map.SizeOfCell - map.HalfTileSize
        );

        var editing = new MapEditing(map);
        editing.UpdateCellFromNeighbours(cell);
        editing.Apply();
        return cell;
    }

    private static Material BlankMaterial(string name, MapManager map)
    {
        var side = map.TileResolution * map.NumberOfTiles;
        var texture = new PixelTexture($"TEX{name}", side, side);
        texture.Upload();
        return new($"MAT{name}", Shader.Find(map.DefaultShader) ?? Shader.Diffuse, texture);
    }
}
