using Pelloran.Game.Flow;

namespace Pelloran.Game.Runner;

/// <summary>Repeats one drawing, edge to edge.</summary>
public sealed class MGBackgroundManager : TileRow
{
    public string spriteName = "bg";

    /// <summary>The width of a tile. Its drawing is a hair wider, so that no seam shows.</summary>
    public float distanceAdd = Constants.WIDTH_SCREEN;

    protected override int FirstTiles => 2;
    protected override float Overhang => distanceAdd / 2;

    protected override void AddTile()
    {
        Put(spriteName, currLength + distanceAdd / 2);
        currLength += distanceAdd;
    }
}
