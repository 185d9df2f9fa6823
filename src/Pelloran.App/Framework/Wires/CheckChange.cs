namespace Pelloran.Framework.Wires;

/// <summary>
/// A counter that boils whatever it follows down to one property: <see cref="change"/> goes up for
/// each node it registers on and each notice its wiring mentions.
/// </summary>
public abstract class CheckChange : Data, ValueChangeCallBack
{
    public readonly VO<int> change = new(0);

    protected CheckChange() => Harness = new Harness(this, notifyChange);

    /// <summary>Connect it to start counting, and disconnect it to stop.</summary>
    protected Harness Harness { get; }

    public void notifyChange() => change.v++;

    public void onAddCallBack(Data data) => notifyChange();

    public void onRemoveCallBack(Data data, bool isHide) { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs) =>
        Harness.Hear(wrapProperty, syncs);
}
