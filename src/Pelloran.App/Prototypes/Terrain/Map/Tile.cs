namespace Pelloran.Prototypes.Terrain.Map;

public sealed class Tile(float height)
{
    public const int NoIndex = -1;

    /// <summary>The height of its middle.</summary>
    public float Heights = height;

    /// <summary>Its picture in the map's tile set.</summary>
    public int TextureIndex = NoIndex;

    /// <summary>What stands on it, and rises and sinks with it.</summary>
    public SceneObject? Entity;

    /// <summary>The entry of the map's entity set that <see cref="Entity"/> was made from.</summary>
    public int EntityIndex = NoIndex;

    /// <summary>For a tool to fill: the prototype itself links no tiles.</summary>
    public readonly List<Tile> Neighbours = [];

    public void SetNeighbour(Tile tile) { }

    public void RemoveLink(Tile tile) { }
}
