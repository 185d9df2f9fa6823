/*
 * Keeps the runner's tag strings in one place, so that code which sets a tag and code which
 * compares it share one spelling.
 */
namespace Pelloran.Game.Runner;

/// <summary>What the runners tell things apart by.</summary>
public static class Tags
{
    public const string Map = "Map";
    public const string Bomb = "Bomb";
    public const string RescueGroup = "RescueGroup";
    public const string Barrier = "Barrier";
    public const string Firework = "Firework";
    public const string Fuse = "Fuse";
    public const string Wings = "Wings";
    public const string Player = "Player";
}
