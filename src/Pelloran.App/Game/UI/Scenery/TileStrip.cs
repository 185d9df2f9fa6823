namespace Pelloran.Game.UI;

/// <summary>Repeats one drawing, edge to edge.</summary>
public abstract class TileStrip(Sprite picture) : TileRow
{
    /// <summary>The width of a tile. Its drawing is a hair wider, so that no seam shows.</summary>
    public float distanceAdd = 2;

    protected override int FirstTiles => 2;
    protected override float Overhang => distanceAdd / 2;

    protected override void AddTile()
    {
        Put(picture, currLength + distanceAdd / 2);
        currLength += distanceAdd;
    }
}
