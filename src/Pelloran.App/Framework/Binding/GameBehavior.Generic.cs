namespace Pelloran.Framework.Binding;

/// <summary>
/// A component bound to one node. It says in <see cref="Follow"/> what it listens to, and goes
/// dirty when any of that changes.
/// </summary>
public abstract class GameBehavior<K> : GameBehavior, ValueChangeCallBack, DirtyInterface
    where K : Data
{
    private readonly Harness harness;
    private bool isDirty = true;

    /// <summary>Starts unbound and dirty.</summary>
    protected GameBehavior() => harness = new Harness(this, makeDirty);

    /// <summary>The bound node; null while unbound.</summary>
    public K? data { get; private set; }

    /// <summary>Whether there is work to do. It is also the switch of a switchable component.</summary>
    public bool dirty
    {
        get => isDirty;
        set
        {
            isDirty = value;
            if (!IsDestroyed && isShouldDisableUpdate())
                Enabled = value;
        }
    }

    /// <summary>The node that it binds when it is created unbound, such as a singleton.</summary>
    protected virtual K? OwnNode => null;

    /// <summary>
    /// Whether the component is switched off while clean, and so costs nothing. One that owns a
    /// routine, watches keys or works every frame answers false.
    /// </summary>
    public virtual bool isShouldDisableUpdate() => true;

    /// <summary>Marks that there is work to do.</summary>
    public void makeDirty() => dirty = true;

    public sealed override Data? getData() => data;

    public sealed override Type getDataType() => typeof(K);

    /// <summary>Binds the component to a node, or unbinds it with null.</summary>
    public virtual void setData(K? newData)
    {
        onBeforeSetData(newData);
        if (newData != data)
        {
            data?.removeCallBack(this);
            data = newData;
            data?.addCallBack(this);
        }
        if (data is not null)
            onAfterSetData();
    }

    /// <summary>Forgets the bound node if it is this one, which has already dropped the component.</summary>
    public void setDataNull(Data removeData)
    {
        if (data == removeData)
            data = null;
    }

    /// <summary>Starts following what <see cref="Follow"/> declares once bound, and goes dirty.</summary>
    public virtual void onAddCallBack(Data data)
    {
        if (this.data is { } own && own == data)
            harness.Connect(own, wire => Follow(wire, own));
        dirty = true;
    }

    /// <summary>Stops following the bound node as it lets the component go, and forgets it.</summary>
    public virtual void onRemoveCallBack(Data data, bool isHide)
    {
        if (data == this.data)
            harness.Disconnect();
        setDataNull(data);
    }

    /// <summary>Hands a change to what <see cref="Follow"/> declared.</summary>
    public virtual void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs) =>
        harness.Hear(wrapProperty, syncs);

    internal sealed override void Bind(Data? node) => setData((K?)node);

    /// <summary>Declares what the component follows, makes and goes dirty on while bound to a node.</summary>
    protected virtual void Follow(Wiring wire, K data) { }

    /// <summary>Runs at the start of every <see cref="setData"/>.</summary>
    protected virtual void onBeforeSetData(K? newData) { }

    /// <summary>Runs at the end of every <see cref="setData"/> that leaves a node bound.</summary>
    protected virtual void onAfterSetData() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        dirty = true;
    }

    private protected void BindOwnNode()
    {
        if (data is null && OwnNode is { } node)
            setData(node);
    }

    /// <summary>Clears the dirty flag, and gives the bound node if the flag was set.</summary>
    protected K? TakeIfDirty()
    {
        if (!isDirty)
            return null;
        dirty = false;
        return data;
    }
}
