using Pelloran.Game.Flow;

namespace Pelloran.Game.Runner;

/// <summary>A layer of scenery, tiled ahead of the camera from the pool and cleared behind it.</summary>
public abstract class TileRow : Component
{
    private static readonly Template<SceneObject> sprInit = new(
        "Tile",
        root => root.Add<SpriteRenderer>().Owner
    );

    public required Camera cam;

    /// <summary>How fast it passes, where the platforms pass at 1 and the sky at 0.</summary>
    public float pace = 1;

    /// <summary>How far the tiles reach, in the layer's own coordinates.</summary>
    protected float currLength = -Constants.HALF_WIDTH_SCREEN;

    private readonly Queue<SceneObject> listSpr = [];
    private Vector3 position;

    protected bool IsEmpty => listSpr.Count == 0;
    protected abstract int FirstTiles { get; }

    /// <summary>How far a tile reaches beyond its x.</summary>
    protected virtual float Overhang => 0;

    protected abstract void AddTile();

    protected void Put(string spriteName, float x)
    {
        var tile = Runtime.Scenes.Pool.Spawn(sprInit, parent: Owner);
        tile.Get<SpriteRenderer>()!.Sprite = Art.Sprite(Lagoon.Folder + spriteName);
        tile.LocalPosition = new(x, 0, 0);
        listSpr.Enqueue(tile);
    }

    protected override void OnStart()
    {
        position = Owner.Position;
        for (var i = 0; i < FirstTiles; i++)
            AddTile();
        Run(FollowCamera());
    }

    // At the frame's end, when the camera has moved; any earlier, the layer would tremble.
    private IEnumerable<Wait> FollowCamera()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            var eye = cam.Owner.Position.WithZ(0);
            Owner.Position = position + eye * (1 - pace);

            var middle = eye.X * pace;
            if (currLength < middle + Constants.WIDTH_SCREEN)
                AddTile();
            while (listSpr.Peek().LocalPosition.X + Overhang < middle - Constants.WIDTH_SCREEN)
                Runtime.Scenes.Pool.Release(listSpr.Dequeue());
        }
    }
}
