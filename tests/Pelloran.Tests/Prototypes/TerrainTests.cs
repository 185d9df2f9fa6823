/*
 * Checks the terrain map from coordinates to finished scene. A MapManager creates cells of 32 by
 * 32 tiles on demand; MapEditing gathers height changes and Apply carries them into meshes,
 * colliders and neighbouring cells. NewMap gives most tests an empty map, and Raised lists the
 * lifted vertices of a cell. The remaining tests cover tile painting, the plane builder, error
 * messages and the volcano scene.
 */
using Pelloran.Engine.Meshes;
using Pelloran.Prototypes.Terrain;
using Pelloran.Prototypes.Terrain.Demo;
using Pelloran.Prototypes.Terrain.Map;
using SkiaSharp;

namespace Pelloran.Tests.Prototypes;

public sealed class TerrainTests
{
    /// <summary>
    /// Tiles are 0.5 wide and centred on their multiples, with halves rounded away from zero: 0.25
    /// becomes tile 1 and -0.25 tile -1. The middle cell holds tiles -16 to 15, so the local number
    /// is the tile plus 16, and tile 16 starts the next cell at 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1, "(0,0)", 17)]
    [InlineData(-0.25f, -1, "(0,0)", 15)]
    [InlineData(0.2f, 0, "(0,0)", 16)]
    [InlineData(1.25f, 3, "(0,0)", 19)]
    [InlineData(7.5f, 15, "(0,0)", 31)]
    [InlineData(-8, -16, "(0,0)", 0)]
    [InlineData(8, 16, "(1,1)", 0)]
    [InlineData(-8.5f, -17, "(-1,-1)", 31)]
    public void APositionLeadsToItsTileAndBack(float world, int tile, string cellName, int local)
    {
        using var game = TestGame.Empty();
        var map = NewMap(game);

        var point = map.PositionToWorldTile(new(world, 3, world));
        Assert.Null(map.GetCell(point));
        var cell = map.GetCellOrCreate(point);

        Assert.Equal((new Vector2(tile), cellName), (point, cell.Owner.Name));
        Assert.Equal(new Vector2(local), map.WorldToLocalTile(point));
        Assert.Same(cell.GetTileFromPointInCell(local, local), map.GetTile(point));
        // Y of the local position is the second ground axis, so it is added to the cell's Z.
        var centre = cell.Owner.Position.Z + map.LocalTileToLocalPosition(new(local)).Y;
        Assert.Equal(tile * map.TileSize, centre);
    }

    [Fact]
    public void ARaisedEdgeTileLiftsTheNeighbourAndWhatStandsThereOnceApplied()
    {
        using var game = TestGame.Empty();
        var map = NewMap(game);
        var (left, right) = (map.GetCellOrCreate(new(0, 0)), map.GetCellOrCreate(new(16, 0)));
        var beside = right.GetTileFromPointInCell(0, 5);
        beside.Entity = right.Owner.Child("Tree", 1, 0, 2);
        var editing = new MapEditing(map);

        editing.SetTileHeight(left, new(31, 5), 2);
        // Setting a height only notes it; the mesh stays flat until Apply.
        Assert.Empty(Raised(left));
        editing.Apply();

        // Tile (31, 5) has its corners in columns 31 and 32. Column 32 lies on column 0 of the
        // right cell, so both must rise or a gap would open.
        Assert.Equal([(31, 5), (32, 5), (31, 6), (32, 6)], Raised(left));
        Assert.Equal([(0, 5), (0, 6)], Raised(right));
        // Two of the neighbour's four corners stand at 2 and two at 0, which gives a height of 1,
        // and the tree rises by as much.
        Assert.Equal((2, 1), (left.GetTileFromPointInCell(31, 5).Heights, beside.Heights));
        Assert.Equal(new(1, 1, 2), beside.Entity.LocalPosition);
        // The point is the centre of the neighbour's tile (0, 5). The left cell ends at 7.75, so
        // its collider knows no height there.
        Assert.Equal(1, right.Collider.HeightAt(8, -5.5f));
        Assert.Null(left.Collider.HeightAt(8, -5.5f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACornerJoinsThreeNeighboursWhetherTheyCameBeforeOrAfter(bool before)
    {
        using var game = TestGame.Empty();
        var map = NewMap(game);
        var cell = map.GetCellOrCreate(Vector2.Zero);
        // Tile positions one cell away: diagonal, left, the one before in the second direction,
        // and right.
        Vector2[] around = [new(-32, -32), new(-32, 0), new(0, -32), new(32, 0)];
        if (before)
            Array.ForEach(around, point => map.GetCellOrCreate(point));

        var editing = new MapEditing(map);
        editing.SetTileHeight(cell, Vector2.Zero, 1);
        editing.Apply();

        // Creates the neighbours that are still missing. Those made after Apply must take over the
        // raised border.
        var neighbours = Array.ConvertAll(around, map.GetCellOrCreate);
        Assert.Equal(neighbours, map.GetNeighbours(cell));
        // Tile (0, 0) lifts vertices 0 and 1 both ways. The diagonal cell shares one of them, two
        // cells share a pair, and the right one shares none.
        Assert.Equal(
            [
                [(32, 32)],
                [(32, 0), (32, 1)],
                [(0, 32), (1, 32)],
                [],
            ],
            neighbours.Select(Raised)
        );
    }

    [Fact]
    public void PaintingFillsATilesBlockRightWayUpAndSkipsTilesWithoutAPicture()
    {
        using var game = TestGame.Empty();
        var map = NewMap(game);
        using var picture = new PixelTexture("Quarters", 2, 2);
        picture.SetPixels(0, 0, 2, [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White]);
        map.TileTextureSet.AddAsset(new(picture));
        map.TileTextureSet.AddAsset(new(picture));
        // This is tile (1, 2) within its cell, so its block starts at pixel (side, 2 * side).
        var tile = map.GetTile(new(17, -14));
        tile.TextureIndex = 0;
        map.GetTile(new(18, -14)).TextureIndex = 1;

        map.RebuildTextureFromTileSet();
        // A tile without an index is skipped, not wiped, so the block painted before must survive
        // the second rebuild.
        tile.TextureIndex = Tile.NoIndex;
        map.RebuildTextureFromTileSet();

        var texture = Assert.Single(map.Cells).Renderer.Material.MainTexture;
        var side = map.TileResolution;
        Assert.Equal(side * side, texture.GetPixels().Count(pixel => pixel.Alpha > 0));
        Assert.Equal(SKColors.Red, texture.GetPixel(side, 2 * side));
        Assert.Equal(SKColors.Blue, texture.GetPixel(side, 3 * side - 1));

        var path = game.Machine.PathOf("cell.png");
        Util.SaveImage(texture, path);
        using var saved = SKBitmap.Decode(path);
        // The saved image counts its rows from the other end, so row r is found at Height - 1 - r.
        Assert.Equal(SKColors.Red, saved.GetPixel(side, texture.Height - 1 - 2 * side));
    }

    [Fact]
    public void APlaneIsLaidOutRowByRowAroundItsAnchor()
    {
        var flat = CreatePlane.Create(
            "",
            2,
            1,
            2,
            1,
            CreatePlane.Orientation.Horizontal,
            CreatePlane.AnchorPoint.Center
        );
        // Three vertices to a row: the first square uses 0, 1, 3 and 4, the second 1, 2, 4 and 5.
        // Vertex 4 is the middle of the second row.
        Assert.Equal([0, 3, 1, 3, 4, 1, 1, 4, 2, 4, 5, 2], flat.Triangles.ToArray());
        Assert.Equal(
            (new(0, 0, 0.5f), new(0.5f, 1), Vector3.UnitY),
            (flat.Vertices[4], flat.Uvs[4], flat.Normals[4])
        );

        var upright = CreatePlane.Create(
            "",
            2,
            1,
            2,
            1,
            CreatePlane.Orientation.Vertical,
            CreatePlane.AnchorPoint.TopLeft
        );
        // The anchor is the origin, so the plane reaches right to 2 and down to -1.
        Assert.Equal((new(0, -1, 0), new(2, 0, 0)), upright.Bounds);
    }

    [Fact]
    public void MisuseIsNamed()
    {
        using var game = TestGame.Empty();
        var map = NewMap(game);
        var cell = map.GetCellOrCreate(Vector2.Zero);
        // A cell's name carries its coordinates, which the search for neighbours needs.
        cell.Owner.Name = "Meadow";

        Fails("Plane has been renamed", () => map.GetNeighbour(cell, 1, 0));
        Fails("Tile out of range", () => cell.GetTileFromPointInCell(0, 32));

        static void Fails(string message, Func<object?> call) =>
            Assert.Equal(message, Record.Exception(call)?.Message);
    }

    [Fact]
    public void TheSceneRaisesAVolcanoWhereItsFourCellsMeet()
    {
        using var game = TestGame.Open("Terrain");
        var builder = game.Find<IslandBuilder>();
        game.RunUntil(() => builder.IsDone);

        var cells = game.Find<MapManager>().Cells;
        // Every cell must give the same height at the shared point; a seam would leave more than
        // one value.
        var peak = Assert.Single(
            cells.Select(cell => cell.Collider.HeightAt(5.75f, 5.75f)).Distinct()
        );
        Assert.Equal(4, cells.Count);
        Assert.True(peak > 3);
    }

    /// <summary>
    /// 130 is no multiple of 32, so a tile's resolution cannot come out even.
    /// </summary>
    private static MapManager NewMap(TestGame game) =>
        game.Root.Child("Map").Add(new MapManager { TextureResolution = 130 });

    /// <summary>
    /// 32 tiles need 33 vertices to a row, so index 197 is column 32 of row 5.
    /// </summary>
    private static List<(int, int)> Raised(Cell cell) =>
        [
            .. cell
                .Renderer.Mesh.Vertices.ToArray()
                .Index()
                .Where(vertex => vertex.Item.Y > 0)
                .Select(vertex => (vertex.Index % 33, vertex.Index / 33)),
        ];
}
