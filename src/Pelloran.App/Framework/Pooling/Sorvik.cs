namespace Pelloran.Framework.Pooling;

/// <summary>The view pool: idle views wait under its object, in one bin for each pooled template.</summary>
public sealed class Sorvik : Component
{
    /// <summary>The bins. A template without one is built and destroyed as usual.</summary>
    public readonly List<SorvikRecycleBin> recycleBinCollection = [];

    /// <summary>Seconds between two rounds of culling; 0 for none.</summary>
    public float cullExcessObjectsInterval = 10;

    /// <summary>Asks for what the pool does in any case, as its bins may outlive a scene.</summary>
    public bool persistBetweenScenes;

    private readonly Dictionary<int, SorvikRecycleBin> _instanceIdToRecycleBin = [];
    private int lastKey;

    /// <summary>What the pool needs of a poolable component.</summary>
    public interface DespawnInterface
    {
        /// <summary>The key of the bin that made this copy; 0 when none did.</summary>
        int getInstanceId();

        void setInstanceId(int id);

        /// <summary>The component's object; null once that is destroyed.</summary>
        SceneObject? getObject();

        /// <summary>Called once the copy is back in its bin.</summary>
        void onDespawn();

        /// <summary>How many copies a new bin makes in advance.</summary>
        int getStartAllocate();
    }

    /// <summary>An active copy of a template under a parent: an idle one if its bin has one to give.</summary>
    public static T normalSpawn<T>(
        ITemplate<T> template,
        SceneObject? parent,
        Vector3? globalScale = null
    )
        where T : Component
    {
        var bin = PoolHost.instance?.recycleBinCollection.FindLast(each =>
            ReferenceEquals(each.template, template)
        );
        var copy = bin?.spawn() as T ?? template.Instantiate(parent);
        if (copy is DespawnInterface poolable && poolable.getInstanceId() != 0)
        {
            copy.Owner.SetParent(parent);
            copy.Owner.Active = true;
        }
        if (globalScale is not null)
            UIUtils.SetGlobalScale(copy.Owner, globalScale);
        return copy;
    }

    /// <summary>Puts a copy back in its bin, or destroys it when it has none.</summary>
    public static void normalDespawn(DespawnInterface despawnInterface)
    {
        if (despawnInterface.getObject() is not { } copy)
            return;
        if (PoolHost.instance?.BinOf(despawnInterface.getInstanceId()) is { } bin)
            bin.despawn(despawnInterface);
        else
            Discard(copy);
    }

    /// <summary>The bin key that an object's poolable component carries; 0 for none.</summary>
    public static int GetInstanceId(SceneObject? sceneObject) =>
        sceneObject.IfAlive()?.Get<DespawnInterface>()?.getInstanceId() ?? 0;

    /// <summary>Adds a bin, unless its template has one.</summary>
    public static void manageRecycleBin(SorvikRecycleBin bin)
    {
        if (
            PoolHost.instance is not { } pool
            || pool.recycleBinCollection.Exists(each => each.template == bin.template)
        )
            return;
        pool.recycleBinCollection.Add(bin);
        pool.Adopt(bin);
    }

    /// <summary>Takes a bin out of the pool and empties it.</summary>
    public static void removeRecycleBin(SorvikRecycleBin bin, bool shouldDestroyAllManagedObjects)
    {
        if (PoolHost.instance is not { } pool || !pool.recycleBinCollection.Remove(bin))
            return;
        pool._instanceIdToRecycleBin.Remove(bin.Key);
        bin.clearBin(shouldDestroyAllManagedObjects);
    }

    /// <summary>Destroys the idle copies in the bins of some keys; the bins stay.</summary>
    public void clearBin(IEnumerable<int> keys)
    {
        foreach (var key in keys)
            BinOf(key)?.clearBin(shouldDestroyAllManagedObjects: true);
    }

    /// <summary>Switches an object off at once, so that it neither shows nor runs until it is destroyed.</summary>
    internal static void Discard(SceneObject released)
    {
        released.Active = false;
        released.Destroy();
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        PoolHost.instance = this;
        foreach (var bin in recycleBinCollection)
            Adopt(bin);
        if (cullExcessObjectsInterval > 0)
            Run(CullEvery(cullExcessObjectsInterval));
        Runtime.Scenes.ActiveChanged += DropSceneBins;
    }

    protected override void OnDestroy() => Runtime.Scenes.ActiveChanged -= DropSceneBins;

    private SorvikRecycleBin? BinOf(int key) => _instanceIdToRecycleBin.GetValueOrDefault(key);

    private void Adopt(SorvikRecycleBin bin)
    {
        bin.initialize(Owner, ++lastKey);
        _instanceIdToRecycleBin[bin.Key] = bin;
    }

    private IEnumerable<Wait> CullEvery(float seconds)
    {
        while (true)
        {
            foreach (var bin in recycleBinCollection)
                bin.cullExcessObjects();
            yield return Wait.Seconds(seconds);
        }
    }

    private void DropSceneBins(string oldScene, string newScene)
    {
        if (oldScene.Length == 0)
            return;
        foreach (var bin in recycleBinCollection.FindAll(bin => !bin.persistBetweenScenes))
            removeRecycleBin(bin, shouldDestroyAllManagedObjects: true);
    }
}
