namespace Pelloran.Prototypes.Terrain.Demo;

/// <summary>The plan of a volcanic island whose crater lies where four cells meet, in world tiles.</summary>
internal static class Island
{
    public const int TilesPerCell = 24;

    private const float ShoreRadius = 20;
    private const float BeachWidth = 2.6f;
    private const float BayDepth = 1.6f;
    private const int Bays = 5;
    private const float MeadowHeight = 0.4f;
    private const float VolcanoRadius = 11;
    private const float VolcanoHeight = 5.4f;
    private const float CraterRadius = 2;
    private const float HillRadius = 5.5f;
    private const float HillHeight = 1.1f;
    private const float RockLine = 1.55f;
    private const float LavaLine = 3.3f;

    /// <summary>The corner that the cells (0,0) and (1,1) share.</summary>
    public static readonly Vector2 Centre = new((TilesPerCell - 1) / 2f);

    /// <summary>From the centre; each lies across the edge between two cells.</summary>
    private static readonly Vector2[] Hills = [new(0, -12.5f), new(12.5f, 0), new(-12.5f, 0)];

    public static IEnumerable<Vector2> Tiles =>
        from y in Enumerable.Range(-TilesPerCell / 2, 2 * TilesPerCell)
        from x in Enumerable.Range(-TilesPerCell / 2, 2 * TilesPerCell)
        select new Vector2(x, y);

    public static float HeightAt(Vector2 tile)
    {
        var at = tile - Centre;
        var slope = MathF.Max(0, 1 - MathF.Max(at.Length(), CraterRadius) / VolcanoRadius);
        var hills = Hills.Sum(hill => Swell(1 - Vector2.Distance(at, hill) / HillRadius));
        return MeadowHeight * Swell((Inland(at) - 1) / (2 * BeachWidth))
            + VolcanoHeight * slope * slope
            + HillHeight * hills;
    }

    /// <summary>What covers a tile while it is at a height.</summary>
    public static Ground GroundAt(Vector2 tile, float height) =>
        (Inland(tile - Centre), height) switch
        {
            (< 0, _) => Ground.Water,
            (< BeachWidth, _) => Ground.Sand,
            (_, > LavaLine) => Ground.Lava,
            (_, > RockLine) => Ground.Rock,
            _ => IsFlowering(tile) ? Ground.Flowers : Ground.Grass,
        };

    /// <summary>How many tiles lie between a place and the shore.</summary>
    private static float Inland(Vector2 at) =>
        ShoreRadius + BayDepth * MathF.Sin(Bays * MathF.Atan2(at.Y, at.X)) - at.Length();

    private static float Swell(float share) =>
        (1 - MathF.Cos(MathF.PI * Math.Clamp(share, 0, 1))) / 2;

    // An arbitrary scatter, the same at every run.
    private static bool IsFlowering(Vector2 tile) =>
        (tile.X * tile.X * 3 + tile.Y * 7 + tile.X * tile.Y) % 11 == 0;
}
