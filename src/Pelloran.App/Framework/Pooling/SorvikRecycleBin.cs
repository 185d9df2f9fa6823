namespace Pelloran.Framework.Pooling;

/// <summary>The idle copies of one template, last in first out.</summary>
public sealed class SorvikRecycleBin(ITemplate<Sorvik.DespawnInterface> template)
{
    /// <summary>What its copies are made from.</summary>
    public readonly ITemplate<Sorvik.DespawnInterface> template = template;

    /// <summary>Copies made at once when a spawn finds none idle.</summary>
    public int instancesToAllocateIfEmpty = 1;

    /// <summary>Whether <see cref="hardLimit"/> bounds the copies out, and the idle ones made.</summary>
    public bool imposeHardLimit;

    /// <summary>The most copies, out and idle, when the limit is imposed.</summary>
    public int hardLimit = 5;

    /// <summary>Whether idle copies beyond <see cref="instancesToMaintainInPool"/> are destroyed bit by bit.</summary>
    public bool cullExcessTemplates;

    /// <summary>The idle copies that culling keeps.</summary>
    public int instancesToMaintainInPool = 5;

    /// <summary>The least game time between two culls, in seconds.</summary>
    public float cullInterval = 10;

    /// <summary>Whether the bin outlives a change of scene.</summary>
    public bool persistBetweenScenes;

    private readonly Stack<Sorvik.DespawnInterface> _objectPool = new();
    private SceneObject host = null!;
    private double _timeOfLastCull = float.MinValue;
    private int _spawnedInstanceCount;

    /// <summary>What its copies answer to <c>getInstanceId</c>; 0 until it has joined a pool.</summary>
    public int Key { get; private set; }

    /// <summary>How many copies wait in the bin.</summary>
    public int IdleCount => _objectPool.Count;

    /// <summary>An idle copy, still switched off; null when the bin may not or cannot give one.</summary>
    public Sorvik.DespawnInterface? spawn() => pop();

    /// <summary>Switches a copy off and takes it back.</summary>
    public void despawn(Sorvik.DespawnInterface copy)
    {
        if (copy.getObject() is not { } root || _objectPool.Contains(copy))
            return;
        root.Active = false;
        root.SetParent(host);
        _spawnedInstanceCount--;
        _objectPool.Push(copy);
        copy.onDespawn();
    }

    /// <summary>Destroys a little over half of the surplus, at most once an interval.</summary>
    public void cullExcessObjects()
    {
        var now = host.Runtime.Time.Now;
        if (
            !cullExcessTemplates
            || _objectPool.Count <= instancesToMaintainInPool
            || now <= _timeOfLastCull + cullInterval
        )
            return;
        _timeOfLastCull = now;
        for (
            var bar = instancesToMaintainInPool;
            bar <= _objectPool.Count && _objectPool.TryPop(out var copy);
            bar++
        )
            copy.getObject()?.Destroy();
    }

    /// <summary>Forgets the idle copies, destroying them if asked to.</summary>
    public void clearBin(bool shouldDestroyAllManagedObjects)
    {
        while (_objectPool.TryPop(out var copy))
            if (shouldDestroyAllManagedObjects)
                copy.getObject()?.Destroy();
    }

    internal void initialize(SceneObject poolObject, int key)
    {
        (host, Key) = (poolObject, key);
        // Only a copy can say how many are wanted. Never switched on, it has run no callback.
        var sample = template.Instantiate(host, active: false);
        sample.getObject()?.DestroyNow();
        allocateObjects(sample.getStartAllocate());
    }

    private Sorvik.DespawnInterface? pop()
    {
        if (imposeHardLimit && _spawnedInstanceCount >= hardLimit)
            return null;
        // A copy that was released while its owner was being destroyed may have gone with it.
        while (_objectPool.TryPeek(out var top) && top.getObject() is null)
            _objectPool.Pop();
        if (_objectPool.Count == 0)
            allocateObjects(instancesToAllocateIfEmpty);
        if (!_objectPool.TryPop(out var copy))
            return null;
        _spawnedInstanceCount++;
        return copy;
    }

    private void allocateObjects(int count)
    {
        if (imposeHardLimit)
            count = Math.Min(count, hardLimit - _objectPool.Count);
        for (; count > 0; count--)
        {
            var copy = template.Instantiate(host, active: false);
            copy.setInstanceId(Key);
            _objectPool.Push(copy);
        }
    }
}
