/*
 * Shows records as rows of slots and tracks which slot is selected. ShowInventory makes any rows
 * still missing, fills them through RefreshInventory, lays them out in the scroll area and then
 * applies the selection. Rows are kept and reused, so a shorter list switches the surplus off
 * instead of destroying it. A click and the initial selection both go through OnSelectItem, which
 * a subclass can override to react.
 */
namespace Pelloran.Game.UI;

/// <summary>A collection shown as a grid in an upright scroll area, with one item selected.</summary>
public abstract class ScrollableInventoryView(ScrollArea scrollArea) : Component
{
    public int itemPerRow = 1;
    public bool isAutoSelect = true;

    /// <summary>The selected item's place in the grid, or -1.</summary>
    public int currentIndex = -1;

    private readonly List<BaseInventoryRowView> rowViews = [];
    private ITemplate<BaseInventoryRowView>? rowTemplate;

    public void ShowInventory(IReadOnlyList<BaseCollectedData> records)
    {
        Owner.Active = true;
        // A selection from an earlier call is kept; the initial one is worked out only while there
        // is none.
        if (currentIndex < 0)
            currentIndex = GetInitSelectIndex(records);
        var rows = GetNumberOfRow(records.Count);
        while (rowViews.Count < rows)
            rowViews.Add(MakeRow());
        RefreshInventory(records);
        // The area is emptied and refilled because the number of rows in use may have changed
        // since the last call.
        scrollArea.ClearItems();
        foreach (var row in rowViews.Take(rows))
            scrollArea.AddItem(row.Owner, row.Owner.Size.Y);
        ApplySelection();
    }

    /// <summary>Gives the rows that exist their records, and leaves the layout alone.</summary>
    public void RefreshInventory(IReadOnlyList<BaseCollectedData> records)
    {
        foreach (var (i, row) in rowViews.Index())
        {
            if (i < GetNumberOfRow(records.Count))
                row.SetRowData(this, GetDataRow(records, i));
            else
                row.Owner.Active = false;
        }
    }

    public void Hide() => Owner.Active = false;

    /// <summary>
    /// Rounds up: 7 records at 3 per row give (7 + 2) / 3 = 3 rows, and no records give 0.
    /// itemPerRow must not be 0.
    /// </summary>
    public int GetNumberOfRow(int records) => (records + itemPerRow - 1) / itemPerRow;

    /// <summary>One row's records, null past the last.</summary>
    public BaseCollectedData?[] GetDataRow(IReadOnlyList<BaseCollectedData> records, int row) =>
        [.. Enumerable.Range(row * itemPerRow, itemPerRow).Select(records.ElementAtOrDefault)];

    /// <summary>
    /// An index of -1 falls back to the first slot, so OnSelectItem can clear the old selection
    /// even when there was none. At least one row must exist. With 3 per row, index 7 is row 2,
    /// slot 1.
    /// </summary>
    public BaseInventoryItemView GetItemViewByIndex(int index) =>
        index < 1
            ? rowViews[0].itemViews[0]
            : rowViews[index / itemPerRow].itemViews[index % itemPerRow];

    /// <summary>The name of the resource that holds the row's template.</summary>
    protected abstract string GetRowTemplatePath();

    protected virtual int GetInitSelectIndex(IReadOnlyList<BaseCollectedData> records) =>
        isAutoSelect && records.Count > 0 ? 0 : -1;

    protected virtual void OnSelectItem(BaseInventoryItemView slot)
    {
        // The old slot is cleared first, so selecting the same slot again leaves it selected.
        GetItemViewByIndex(currentIndex).SetSelected(false);
        currentIndex = slot.Index;
        slot.SetSelected(true);
    }

    private BaseInventoryRowView MakeRow()
    {
        rowTemplate ??= Runtime.Resources.Require<ITemplate<BaseInventoryRowView>>(
            GetRowTemplatePath()
        );
        var row = rowTemplate.Instantiate(scrollArea.contentContainer);
        row.FillSlots(itemPerRow);
        // Hooked up once, when the row is made; doing this on each refresh would add a further
        // handler to reused slots.
        foreach (var slot in row.itemViews)
            slot.Owner.Get<Button>()?.Clicked += () => OnSelectItem(slot);
        return row;
    }

    private void ApplySelection()
    {
        // Without auto-select, each showing starts with nothing selected, even if an item was
        // chosen before.
        if (!isAutoSelect)
            currentIndex = -1;
        BaseInventoryItemView? selected = null;
        // Numbers run on across the rows, matching the division and remainder in
        // GetItemViewByIndex.
        foreach (var (index, slot) in rowViews.SelectMany(row => row.itemViews).Index())
        {
            slot.Index = index;
            slot.SetSelected(index == currentIndex);
            if (slot.IsSelected)
                selected = slot;
        }
        if (selected is not null)
            OnSelectItem(selected);
    }
}
