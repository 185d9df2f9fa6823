using Pelloran.Game.Flow;

namespace Pelloran.Game.UI;

/// <summary>A layer of scenery, tiled ahead of the camera from the pool and cleared behind it.</summary>
public abstract class TileRow : Component
{
    private static readonly Template<SceneObject> sprInit = new(
        "Tile",
        root => root.Add<SpriteRenderer>().Owner
    );

    public required Camera cam;

    /// <summary>The scale of each tile.</summary>
    public float scl = 1;

    /// <summary>How fast it passes a moving camera, where the ground passes at 1 and the sky at 0.</summary>
    public float pace = 1;

    /// <summary>Where on the layer the next tile goes; only its x changes.</summary>
    public Vector3 dfxPosition;

    /// <summary>How far the tiles reach, in the layer's own coordinates.</summary>
    protected float currLength = -Constants.HALF_WIDTH_SCREEN;

    /// <summary>Where the layer is for a camera at the origin.</summary>
    protected Vector3 position;

    private readonly Queue<SceneObject> listSpr = [];

    protected bool IsEmpty => listSpr.Count == 0;
    protected abstract int FirstTiles { get; }

    /// <summary>How far a tile reaches beyond its x.</summary>
    protected virtual float Overhang => 0;

    protected abstract void AddTile();

    protected void Put(Sprite sprite, float x)
    {
        var tile = Runtime.Scenes.Pool.Spawn(sprInit, parent: Owner);
        tile.Get<SpriteRenderer>()!.Sprite = sprite;
        dfxPosition.X = x;
        (tile.LocalPosition, tile.LocalScale) = (dfxPosition, Vectors.Uniform(scl));
        listSpr.Enqueue(tile);
    }

    protected override void OnEnable() => Run(FollowCamera());

    protected override void OnStart()
    {
        position = Owner.Position;
        for (var i = 0; i < FirstTiles; i++)
            AddTile();
    }

    // At the frame's end, when the camera has moved; any earlier, the layer would tremble.
    private IEnumerable<Wait> FollowCamera()
    {
        yield return Wait.While(() => IsEmpty);
        while (true)
        {
            yield return Wait.EndOfFrame;
            var eye = cam.Owner.Position.WithZ(0);
            Owner.Position = position + eye * (1 - pace);

            var middle = eye.X - Owner.Position.X;
            if (currLength < middle + Constants.WIDTH_SCREEN)
                AddTile();
            var behind = middle - Constants.WIDTH_SCREEN - Overhang;
            while (listSpr.TryPeek(out var tile) && tile.LocalPosition.X < behind)
                Runtime.Scenes.Pool.Release(listSpr.Dequeue());
        }
    }
}
