namespace Pelloran.Framework.Wires;

/// <summary>
/// A counter that boils whatever it follows down to one property: <see cref="change"/> goes up for
/// each node it registers on and each notice its wiring mentions.
/// </summary>
public abstract class CheckChange : Data, ValueChangeCallBack
{
    /// <summary>The count, which listeners of the counter watch.</summary>
    public readonly VO<int> change = new(0);

    /// <summary>Makes the counter with its wiring, not yet connected.</summary>
    protected CheckChange() => Harness = new Harness(this, notifyChange);

    /// <summary>Connect it to start counting, and disconnect it to stop.</summary>
    protected Harness Harness { get; }

    /// <summary>Counts one change.</summary>
    public void notifyChange() => change.v++;

    /// <summary>Counts a node that it starts to listen to.</summary>
    public void onAddCallBack(Data data) => notifyChange();

    /// <summary>Counts nothing for a node that it leaves.</summary>
    public void onRemoveCallBack(Data data, bool isHide) { }

    /// <summary>Hands a change to the wiring, which counts what it mentions.</summary>
    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs) =>
        Harness.Hear(wrapProperty, syncs);
}
