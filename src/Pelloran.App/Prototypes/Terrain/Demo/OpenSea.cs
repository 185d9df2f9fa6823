/*
 * Scales down the alpha of water pixels near the outer rectangle around the map's cells, cell by
 * cell, and uploads each texture. It multiplies whatever alpha it finds, so a call belongs after
 * RebuildTextureFromTileSet has repainted the tiles; run twice on the same pixels, it would fade
 * them twice.
 */
using Pelloran.Prototypes.Terrain.Map;

namespace Pelloran.Prototypes.Terrain.Demo;

/// <summary>
/// Clears the water towards the map's outer edge, so that the tiles' sea runs into the sea behind
/// them instead of ending in a straight line.
/// </summary>
internal static class OpenSea
{
    private const float FadeTiles = 3;

    public static void Fade(MapManager map)
    {
        if (map.Cells.Count == 0)
            return;
        var half = new Vector2(map.HalfSizeOfCell);
        // The lower corner of each cell; adding a whole cell to the greatest gives the map's far
        // corner, so joins between cells inside that rectangle do not count as edges.
        var corners = map.Cells.ConvertAll(cell => Flat(cell.Owner.Position) - half);
        var (low, high) = (
            corners.Aggregate(Vector2.Min),
            corners.Aggregate(Vector2.Max) + 2 * half
        );
        var reach = FadeTiles * map.TileSize;
        var water = (int)Ground.Water;

        foreach (var cell in map.Cells)
        {
            var texture = cell.Renderer.Material.MainTexture;
            var pixels = texture.GetPixels();
            var pixelSize = map.SizeOfCell / texture.Width;
            var tilePixels = texture.Width / map.NumberOfTiles;
            var corner = Flat(cell.Owner.Position) - half;
            for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++)
            {
                var at = corner + (new Vector2(x, y) + new Vector2(0.5f)) * pixelSize;
                var edge = Vector2.Min(at - low, high - at);
                var share = MathF.Min(edge.X, edge.Y) / reach;
                if (share >= 1)
                    continue;
                var tile = cell.Tiles[x / tilePixels + y / tilePixels * map.NumberOfTiles];
                if (tile.TextureIndex != water)
                    continue;
                ref var pixel = ref pixels[x + y * texture.Width];
                var t = Math.Clamp(share, 0, 1);
                // Smoothstep, level at both ends so that the fade has no hard start: at half the
                // reach t is 0.5 and an alpha of 200 becomes 100.
                pixel = pixel.WithAlpha((byte)(pixel.Alpha * t * t * (3 - 2 * t)));
            }
            texture.SetPixels(0, 0, texture.Width, pixels);
            texture.Upload();
        }
    }

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Z);
}
