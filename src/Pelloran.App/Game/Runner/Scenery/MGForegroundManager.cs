/*
 * Gives TileRow a randomly picked drawing whenever it asks for a tile, with currLength as the x of
 * the newest one.
 */
using Pelloran.Game.UI;

namespace Pelloran.Game.Runner;

/// <summary>Scatters drawings at uneven distances.</summary>
public sealed class MGForegroundManager : TileRow
{
    public required IReadOnlyList<string> listNameStr;
    public float minDistanceAdd = 2;
    public float maxDistanceAdd = 4;

    protected override int FirstTiles => 4;

    protected override void AddTile()
    {
        // The first drawing gets no gap, so the row begins at the screen's left edge.
        if (!IsEmpty)
            currLength += Random.Range(minDistanceAdd, maxDistanceAdd);
        Put(Art.Sprite(Lagoon.Folder + Random.Pick(listNameStr)), currLength);
    }
}
