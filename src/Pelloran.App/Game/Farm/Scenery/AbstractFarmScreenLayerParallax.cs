using System.Globalization;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Farm.Scenery;

/// <summary>An endless row of pieces: one that leaves the view on one side is moved to the other.</summary>
public sealed class AbstractFarmScreenLayerParallax : Component
{
    /// <summary>How far the row must reach from the camera. The drawings bleed over the rest.</summary>
    private const float Reach = Constants.HALF_WIDTH_SCREEN - 0.01f;

    /// <summary>Whether the row is drawn by lot from <see cref="initModel"/> at set-up.</summary>
    public bool isInitStart;

    /// <summary>From left to right.</summary>
    public List<FarmScreenLayerParallaxItem> items = [];
    public float requireLengthInit;
    public List<ITemplate<FarmScreenLayerParallaxItem>> initModel = [];
    public required Camera cam;

    /// <summary>The share of the camera's movement that it follows: the more, the farther it seems.</summary>
    public float ratioMoving;

    private float oldPositionCam;

    private float CameraX => cam.Owner.Position.X;

    public void Setup()
    {
        oldPositionCam = CameraX;
        Owner.Position = Owner.Position.WithX(CameraX);
        if (isInitStart)
            BuildRow();
        Log.Debug(new string('-', 64));
        UpdateRotateMap();
    }

    /// <summary>Moves pieces from end to end until the view is covered.</summary>
    public void UpdateRotateMap()
    {
        while (items[0].Left >= CameraX - Reach)
        {
            var last = items[^1];
            last.X = items[0].Left - last.lengthItem / 2;
            items.RemoveAt(items.Count - 1);
            items.Insert(0, last);
        }
        while (items[^1].Right < CameraX + Reach)
        {
            var first = items[0];
            first.X = items[^1].Right + first.lengthItem / 2;
            items.RemoveAt(0);
            items.Add(first);
        }
    }

    /// <summary>Follows the camera's latest movement.</summary>
    public void UpdateMap()
    {
        if (CameraX == oldPositionCam)
            return;
        var deltaMoving = (CameraX - oldPositionCam) * ratioMoving;
        foreach (var item in items)
            item.X += deltaMoving;
        oldPositionCam = CameraX;
        // A flick in a slow frame can pass several pieces, and may be the drag's last step.
        UpdateRotateMap();
    }

    private void BuildRow()
    {
        items = [];
        var total = 0f;
        while (total <= requireLengthInit)
        {
            var item = Random.Pick(initModel).Instantiate(Owner);
            items.Add(item);
            item.Owner.Name = items.Count.ToString(CultureInfo.InvariantCulture);
            item.Owner.LocalPosition = new(total + item.lengthItem / 2, Owner.Position.Y, 0);
            total += item.lengthItem;
        }
        foreach (var item in items)
            item.X -= total / 2;
    }
}
