using Pelloran.Prototypes.Terrain.Map;

namespace Pelloran.Prototypes.Terrain.Demo;

/// <summary>Drives the terrain as a tool would: it lays cells, raises and paints tiles, and puts things on them.</summary>
public sealed class IslandBuilder(MapManager map) : Component
{
    private const float CellPause = 0.35f;
    private const int RiseSteps = 20;
    private const float RisePause = 0.08f;
    private const float SproutTime = 0.35f;
    private const float SproutPause = 0.1f;

    /// <summary>Every other cell is a shade darker, so that the edges can be seen without standing out.</summary>
    private static readonly Color OddCellTint = Color.Hex(0xF1F4F8);

    private readonly MapEditing editing = new(map);

    /// <summary>What stands where: an entry of the map's entity set, and a world tile.</summary>
    public required IReadOnlyList<(int Entity, Vector2 Tile)> Settlers { get; init; }

    public bool IsDone { get; private set; }

    protected override void OnStart() => Run(Build());

    private IEnumerable<Wait> Build()
    {
        foreach (var (x, y) in new[] { (0, 1), (1, 1), (0, 0), (1, 0) })
        {
            var cell = map.GetCellOrCreate(new Vector2(x, y) * map.NumberOfTiles);
            if (x != y)
                cell.Renderer.Material = cell.Renderer.Material with { Tint = OddCellTint };
            Paint();
            yield return Wait.Seconds(CellPause);
        }

        // Lowest first: of the tiles that share a corner, the last one decides its height.
        var plan = Island
            .Tiles.Select(tile => (Tile: tile, Height: Island.HeightAt(tile)))
            .Where(planned => planned.Height > 0)
            .OrderBy(planned => planned.Height)
            .ToList();
        for (var step = 1f; step <= RiseSteps; step++)
        {
            Raise(plan, step / RiseSteps);
            Paint();
            yield return Wait.Seconds(RisePause);
        }

        foreach (var (entity, tile) in Settlers)
        {
            Settle(entity, tile);
            yield return Wait.Seconds(SproutPause);
        }
        IsDone = true;
    }

    private void Raise(List<(Vector2 Tile, float Height)> plan, float share)
    {
        foreach (var (tile, height) in plan)
            editing.SetTileHeight(
                map.GetCellOrCreate(tile),
                map.WorldToLocalTile(tile),
                height * share
            );
        editing.Apply();
        foreach (var cell in map.Cells)
            cell.Renderer.Mesh.RecalculateNormals();
    }

    private void Paint()
    {
        foreach (var point in Island.Tiles.Where(point => map.GetCell(point) is not null))
        {
            var tile = map.GetTile(point);
            tile.TextureIndex = (int)Island.GroundAt(point, tile.Heights);
        }
        map.RebuildTextureFromTileSet();
        OpenSea.Fade(map);
    }

    private void Settle(int entityIndex, Vector2 point)
    {
        var entity = map.EntitySet.Assets[entityIndex].GetAsset();
        var tile = map.GetTile(point);
        (tile.Entity, tile.EntityIndex) = (entity, entityIndex);

        var spot = map.LocalTileToLocalPosition(map.WorldToLocalTile(point));
        entity.SetParent(map.GetCellOrCreate(point).Owner);
        entity.LocalPosition = new(spot.X, tile.Heights, spot.Y);
        entity.Active = true;

        var size = entity.LocalScale;
        entity.LocalScale = default;
        entity.ScaleTo(size, SproutTime).Eased(Ease.OutBack);
    }
}
