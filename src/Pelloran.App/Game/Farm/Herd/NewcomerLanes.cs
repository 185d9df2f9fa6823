namespace Pelloran.Game.Farm.Herd;

/// <summary>
/// Where in depth the dinosaurs new to the farm stand. They all arrive where the camera is, so each
/// takes a lane of its own, the lanes dealt out in a random order: every one is still anywhere in the
/// band with equal chance, yet no two stand on one line, and the crowd shows a face for each.
/// </summary>
public sealed class NewcomerLanes
{
    private readonly RandomSource random;
    private readonly float bottom;
    private readonly float width;
    private readonly int[] order;
    private int dealt;

    public NewcomerLanes(RandomSource random, int count, float bottom, float top)
    {
        this.random = random;
        this.bottom = bottom;
        width = (top - bottom) / Math.Max(count, 1);
        order = [.. Enumerable.Range(0, count)];
        for (var last = count - 1; last > 0; last--)
        {
            var other = random.Range(0, last + 1);
            (order[last], order[other]) = (order[other], order[last]);
        }
    }

    /// <summary>A height within the next newcomer's lane.</summary>
    public float Next()
    {
        var lane = bottom + width * order[dealt++ % Math.Max(order.Length, 1)];
        return random.Range(lane, lane + width);
    }
}
