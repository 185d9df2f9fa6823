namespace Pelloran.Prototypes.Terrain.Demo;

/// <summary>The pictures of the island's tile set, in its order.</summary>
public enum Ground
{
    Water,
    Sand,
    Grass,
    Flowers,
    Rock,
    Lava,
}
