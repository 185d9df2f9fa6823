using Pelloran.Game.Flow;

namespace Pelloran.Game.Runner;

/// <summary>Lays platforms ahead of the camera and clears them away behind it.</summary>
public sealed partial class MGMapManager : Component
{
    /// <summary>The answer when there is no place for the split yet.</summary>
    public const float Nowhere = -1;

    private const int FirstStretches = 3;
    private const float FirstGap = 1;
    private const float LaidAhead = 2 * Constants.WIDTH_SCREEN;
    private const float LowestLevel = -2.1f;
    private const float HighestLevel = -0.65f;
    private const int OneInLone = 4;
    private const int MostMiddles = 13;
    private const float SplitInset = 3.2f;

    public MGGamePlayManager manager = null!;

    /// <summary>Everything placed and not yet cleared, in order of placing.</summary>
    public readonly List<SceneObject> listObject = [];

    /// <summary>The last fuse or wing pickup. Until a fusion clears it, no other is planned.</summary>
    public SceneObject? specialItems;

    private float lastX;
    private float lastY;
    private int id;

    private Leap ShortJump => new(manager.speedXCamera, manager.fixedVelY, Constants.GRAVITY);
    private Leap LongJump => ShortJump with { Gravity = Constants.H_GRAVITY };

    public void UpdateMap()
    {
        // Clearing comes first, or a used item could be placed anew while it is still listed.
        var behind = manager.CameraX - Constants.WIDTH_SCREEN;
        for (var i = listObject.Count - 1; i >= 0; i--)
            if (!listObject[i].Active || listObject[i].Position.X < behind)
                Clear(i);
        if (manager.CameraX > lastX - LaidAhead)
            AddStretch();
    }

    /// <summary>Empties the first long platform out of sight of a camera, and answers an x on it.</summary>
    public float createPositionReleaseBigZombie(float cameraX)
    {
        var left = Ground.SpriteNamed(Ground.StartPicture);
        var first = listObject
            .Where(each => each.Tag == Tags.Map && each.Get<SpriteRenderer>()?.Sprite == left)
            .Select(each => (float?)each.Position.X)
            .Where(x => x > cameraX + Constants.HALF_WIDTH_SCREEN)
            .Min();
        if (first is not { } start)
            return Nowhere;

        for (var i = listObject.Count - 1; i >= 0; i--)
        {
            var along = listObject[i].Position.X - start;
            if (listObject[i].Tag != Tags.Map && along is >= 0 and <= Constants.WIDTH_SCREEN)
                Clear(i);
        }
        return start + SplitInset;
    }

    public void ReleaseAllItem()
    {
        for (var i = listObject.Count - 1; i >= 0; i--)
            Clear(i);
    }

    /// <summary>Goes on from the platform that the scene has laid.</summary>
    public void Begin()
    {
        var last = listObject.MaxBy(each => each.Position.X)!.Position;
        lastX = last.X + lengthEndBlock / 2 + FirstGap;
        lastY = last.Y + Ground.Depth;
        for (var i = 0; i < FirstStretches; i++)
            AddStretch();
        countBomb = 0;
    }

    /// <summary>A platform and the gap after it.</summary>
    private void AddStretch()
    {
        if (Random.Range(0, OneInLone) == 0)
            LaySingleBlock(ref lastX, lastY);
        else
        {
            var length = LayPlatform(lastX, lastY, Random.Range(1, MostMiddles + 1));
            foreach (var item in PlanItems(lastX, length))
                Place(item);
            lastX += length;
        }

        var maxY = MathF.Min(lastY + ShortJump.Height, HighestLevel);
        var level = Random.Range(LowestLevel, maxY);
        lastX += Random.Range(ShortJump.Gap(level - lastY), LongJump.Gap(level - lastY));
        lastY = level;
    }

    private SceneObject Spawn(ITemplate<SceneObject> template, string name, Vector3 position)
    {
        var spawned = Runtime.Scenes.Pool.Spawn(template, position, Owner);
        spawned.Name = $"{name}{++id}";
        listObject.Add(spawned);
        return spawned;
    }

    private void Clear(int index)
    {
        var (cleared, pool) = (listObject[index], Runtime.Scenes.Pool);
        listObject.RemoveAt(index);
        if (cleared.Get<MGZombieRescueGroup>() is { ske: not null } group)
            pool.Release(group.Catch().Owner);
        if (cleared.Tag is Tags.Map or Tags.Bomb or Tags.RescueGroup)
            pool.Release(cleared);
    }
}
