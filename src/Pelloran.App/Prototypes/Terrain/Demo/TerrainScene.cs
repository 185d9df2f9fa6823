/*
 * Sets up the demo scene, then leaves the action to components. Build fills the map's tile
 * pictures and entity set before it adds the IslandBuilder, whose settlers refer to that set by
 * index, and a tween swings the viewpoint around the island. The settlers wait inactive under the
 * root until the builder places them on their tiles.
 */
using Pelloran.Engine.Meshes;
using Pelloran.Game.Content;
using Pelloran.Prototypes.Terrain.Map;

namespace Pelloran.Prototypes.Terrain.Demo;

/// <summary>Shows the terrain at work: an island rises across the edges of four cells.</summary>
public static class TerrainScene
{
    private const string Folder = "scenes/terrain";
    /// <summary>
    /// Multiplied by the tiles per cell for the texture, so that TileResolution comes back as
    /// exactly 32.
    /// </summary>
    private const int TilePixels = 32;
    private const float EyeDistance = 25;
    private const float EyeHeight = 14;
    private const float FocalLength = 12.4f;
    private const float FirstBearing = -5;
    private const float LastBearing = 24;
    private const float SwingTime = 5;
    private const float DinosaurScale = 0.42f;

    /// <summary>
    /// In world tiles, which are half a unit wide here: (14, -5) stands at x 7, z -2.5.
    /// </summary>
    private static readonly Vector2[] Palms =
    [
        new(-5, 10),
        new(-2, 21),
        new(0, 0),
        new(14, -5),
        new(27, 4),
        new(22, 23),
        new(28, 13),
    ];

    /// <summary>A negative scale faces left.</summary>
    private static readonly (int Id, Vector2 Tile, float Scale)[] Herd =
    [
        (0, new(6, -3), DinosaurScale),
        (3, new(21, 0), -DinosaurScale),
    ];

    public static Scene Scene { get; } = new("Terrain", Build) { Art = () => Art.Folder(Folder) };

    private static void Build(SceneObject root)
    {
        root.WorldCamera();
        root.Sprite($"{Folder}/sea", z: 1);

        var map = root.Child("Map")
            .Add(
                new MapManager
                {
                    NumberOfTiles = Island.TilesPerCell,
                    SizeOfCell = Island.TilesPerCell / 2f,
                    TextureResolution = Island.TilesPerCell * TilePixels,
                }
            );
        // GetNames goes by value, and a tile's TextureIndex is its Ground cast to int, so the
        // values must run from 0 without gaps for each to find its picture.
        foreach (var ground in Enum.GetNames<Ground>())
        {
            var picture = Art.Sprite($"{Folder}/tiles/{ground.ToLowerInvariant()}");
            map.TileTextureSet.AddAsset(new(PixelTexture.From(picture)));
        }

        List<(int, Vector2)> settlers = [];
        foreach (var tile in Palms)
            Invite(Art.Sprite($"{Folder}/palm"), tile, scale: 1);
        foreach (var (id, tile, scale) in Herd)
            Invite(DinosaurArt.All[id].Portrait, tile, scale);
        root.Add(new IslandBuilder(map) { Settlers = settlers });

        var view = root.Child("View", y: -0.3f)
            .Add(new PerspectiveView(CellFactory.LevelTerrain, LookFrom(FirstBearing)));
        view.Owner.TweenValue(
                FirstBearing,
                LastBearing,
                SwingTime,
                bearing => view.Viewpoint = LookFrom(bearing)
            )
            .Eased(Ease.InOutSine);

        void Invite(Sprite sprite, Vector2 tile, float scale)
        {
            // Only the width keeps the sign: -0.42 gives (-0.42, 0.42, 1), mirrored but upright.
            var entity = new SceneObject(sprite.Name, root, active: false)
            {
                Layer = CellFactory.LevelTerrain,
                LocalScale = new(scale, MathF.Abs(scale), 1),
            };
            entity.Add(new Billboard(sprite));
            // The count before the add is the index that the new entry gets, so it must be read
            // first.
            settlers.Add((map.EntitySet.Assets.Count, tile));
            map.EntitySet.AddAsset(new(entity));
        }

        Viewpoint LookFrom(float bearing)
        {
            var centre = new Vector3(Island.Centre.X, 0, Island.Centre.Y) * map.TileSize;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
            // At bearing 0 the eye is 25 units towards negative z; at 24 the offset is about
            // (10.2, 14, -22.8).
            var offset = new Vector3(sin * EyeDistance, EyeHeight, -cos * EyeDistance);
            return new(centre + offset, centre, FocalLength);
        }
    }
}
