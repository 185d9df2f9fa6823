using Pelloran.Game.Flow;

namespace Pelloran.Game.Menu;

/// <summary>An endless strip of background pieces that drifts past the camera.</summary>
public sealed class MenuScreenBackgroundManager : Component
{
    public required Camera cam;
    public required ITemplate<SceneObject> sprInit;

    /// <summary>Where the next piece goes; only its x changes.</summary>
    public Vector3 dfxPosition;

    public float scl = 1;

    /// <summary>The width of a piece.</summary>
    public float distanceAdd = 2;

    public float speedX = -1;

    private readonly Queue<SceneObject> listSpr = new();

    /// <summary>The world x of the strip's right edge.</summary>
    private float currLength = -Constants.HALF_WIDTH_SCREEN;

    protected override void OnStart()
    {
        AddPiece();
        AddPiece();
    }

    protected override void OnFixedStep()
    {
        if (currLength < cam.Owner.Position.X + Constants.WIDTH_SCREEN)
            AddPiece();
        var drift = speedX * Time.Delta;
        currLength += drift;
        Owner.Position += Vector3.UnitX * drift;
    }

    protected override void OnFrame()
    {
        var limit = cam.Owner.Position.X - Constants.WIDTH_SCREEN;
        while (listSpr.TryPeek(out var piece) && piece.Position.X + distanceAdd / 2 < limit)
            Runtime.Scenes.Pool.Release(listSpr.Dequeue());
    }

    private void AddPiece()
    {
        dfxPosition.X = currLength + distanceAdd / 2;
        currLength += distanceAdd;
        var piece = Runtime.Scenes.Pool.Spawn(sprInit, dfxPosition, Owner);
        piece.LocalScale = Vectors.Uniform(scl);
        listSpr.Enqueue(piece);
    }
}
