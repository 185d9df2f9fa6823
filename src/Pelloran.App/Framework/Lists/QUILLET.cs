namespace Pelloran.Framework.Lists;

/// <summary>
/// The adapter of a recycling list: a view of the list's node that makes and fills the row nodes.
/// It redraws at fixed steps, once the engine has started it.
/// </summary>
public abstract class QUILLET<TParams, TRow> : UIBehavior<TParams>, IQUILLET, IRowSource
    where TParams : ListParams, new()
    where TRow : RowNode
{
    /// <summary>The widget, which the template builds and lays out.</summary>
    public required RecyclingList list;

    private readonly Dictionary<SceneObject, TRow> rows = [];

    /// <summary>The adapter's own record, apart from the bound node: a place for the items shown.</summary>
    public TParams Parameters { get; } = new();

    /// <summary>Whether the engine has started it; until then it does not redraw.</summary>
    public bool Initialized { get; private set; }

    public override bool isShouldDisableUpdate() => false;

    public override void refresh()
    {
        if (Initialized)
            base.refresh();
    }

    public override void onAddCallBack(Data data)
    {
        if (data == this.data)
            list.Source = this;
        base.onAddCallBack(data);
    }

    // Rows cannot be made without a node to hold them.
    public override void onRemoveCallBack(Data data, bool isHide)
    {
        if (data == this.data)
            list.Source = null;
        base.onRemoveCallBack(data, isHide);
    }

    /// <summary>How many items the list holds.</summary>
    public int GetItemsCount() => list.Count;

    /// <summary>Tells the list of new items.</summary>
    public void InsertItems(int index, int itemsCount, bool keepEndEdge = false) =>
        list.Insert(index, itemsCount, keepEndEdge);

    /// <summary>Tells the list of items that are gone.</summary>
    public void RemoveItems(int index, int itemsCount, bool keepEndEdge = false) =>
        list.Remove(index, itemsCount, keepEndEdge);

    /// <summary>
    /// Makes the adapter's list of shown items equal to another: rows in view whose item differs
    /// are filled again, and the list grows or shrinks at its tail. A row that comes to show another
    /// item is new to the pointer; <paramref name="sameItem"/> tells when a differing one still means
    /// the same, as a fresh reading of the same file does.
    /// </summary>
    public void ShowItems<TItem>(
        List<TItem> shown,
        IReadOnlyList<TItem> items,
        Func<TItem, TItem, bool>? sameItem = null
    )
    {
        var shared = Math.Min(shown.Count, items.Count);
        for (var index = 0; index < shared; index++)
        {
            var (before, after) = (shown[index], items[index]);
            if (EqualityComparer<TItem>.Default.Equals(before, after))
                continue;
            shown[index] = after;
            if (list.RowOf(index) is not { } row)
                continue;
            UpdateRow(rows[row]);
            if (sameItem?.Invoke(before, after) != true)
                PointerTarget.RenewAll(row);
        }
        if (items.Count > shared)
        {
            shown.AddRange(items.Skip(shared));
            InsertItems(shared, items.Count - shared);
        }
        else if (shown.Count > shared)
        {
            RemoveItems(shared, shown.Count - shared);
            shown.RemoveRange(shared, shown.Count - shared);
        }
    }

    /// <inheritdoc cref="RecyclingList.ScrollTo"/>
    public void ScrollTo(int itemIndex, float viewportFraction = 0, float itemFraction = 0) =>
        list.ScrollTo(itemIndex, viewportFraction, itemFraction);

    /// <inheritdoc cref="RecyclingList.SmoothScrollTo"/>
    public void SmoothScrollTo(
        int itemIndex,
        float duration,
        float viewportFraction = 0,
        float itemFraction = 0
    ) => list.SmoothScrollTo(itemIndex, duration, viewportFraction, itemFraction);

    /// <summary>Gives an item's row a size, and returns it.</summary>
    public float RequestRowSize(int itemIndex, float requestedSize, bool keepItemEnd = false)
    {
        list.SetRowSize(itemIndex, requestedSize, keepItemEnd);
        return requestedSize;
    }

    SceneObject IRowSource.CreateRow(int index)
    {
        var row = CreateRow(index);
        // A row without a view still takes its place in the list.
        row.root ??= new SceneObject("Row");
        rows[row.root] = row;
        return row.root;
    }

    void IRowSource.UpdateRow(SceneObject row, int index)
    {
        rows[row].ItemIndex = index;
        UpdateRow(rows[row]);
    }

    void IRowSource.ParkRow(SceneObject row) => rows[row].ItemIndex = RowNodeBase.Parked;

    /// <summary>
    /// Makes a row node, puts it into a list of the bound node and then calls its
    /// <see cref="RowNodeBase.Init"/>, so that the row's view finds the nodes above it.
    /// </summary>
    protected abstract TRow CreateRow(int itemIndex);

    /// <summary>Fills a new or reused row node from the item at its <c>ItemIndex</c>.</summary>
    protected abstract void UpdateRow(TRow row);

    protected override void OnStart() => Initialized = true;

    protected override void OnFixedStep() => refresh();

    protected override void OnFrame() { }
}
