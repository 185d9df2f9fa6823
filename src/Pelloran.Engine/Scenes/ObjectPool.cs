namespace Pelloran.Engine.Scenes;

/// <summary>Reuses scene objects, one pool for each template. The pools go with their scene.</summary>
public sealed class ObjectPool
{
    private readonly Dictionary<ITemplate<SceneObject>, List<SceneObject>> idle = [];
    private readonly Dictionary<SceneObject, List<SceneObject>> homes = [];

    /// <summary>An idle copy of the template, or a new one, placed and then switched on.</summary>
    public SceneObject Spawn(
        ITemplate<SceneObject> template,
        Vector3? position = null,
        SceneObject? parent = null
    )
    {
        var pool = PoolOf(template);
        pool.RemoveAll(static copy => copy.IsDestroyed);
        if (pool.Count == 0)
            Grow(template, pool);
        var copy = pool[^1];
        pool.RemoveAt(pool.Count - 1);
        copy.SetParent(parent);
        if (position is { } world)
            copy.Position = world;
        copy.Active = true;
        return copy;
    }

    /// <summary>Switches a copy off and takes it back. False for an object that no pool made.</summary>
    public bool Release(SceneObject copy)
    {
        if (!homes.TryGetValue(copy, out var pool))
            return false;
        copy.Active = false;
        if (!pool.Contains(copy))
            pool.Add(copy);
        return true;
    }

    /// <summary>Makes sure that <paramref name="count"/> copies are idle.</summary>
    public void WarmUp(ITemplate<SceneObject> template, int count)
    {
        for (var pool = PoolOf(template); pool.Count < count; )
            Grow(template, pool);
    }

    private void Grow(ITemplate<SceneObject> template, List<SceneObject> pool)
    {
        var copy = template.Instantiate(active: false);
        homes[copy] = pool;
        pool.Add(copy);
    }

    private List<SceneObject> PoolOf(ITemplate<SceneObject> template) =>
        idle.TryGetValue(template, out var pool) ? pool : idle[template] = [];
}
