namespace Pelloran.Game.UI;

/// <summary>A row of an inventory grid; its object's height is the room that it takes.</summary>
public class BaseInventoryRowView(ITemplate<BaseInventoryItemView> slotTemplate) : Component
{
    public readonly List<BaseInventoryItemView> itemViews = [];

    /// <summary>From one slot to the next.</summary>
    public Vector3 offset;

    /// <summary>Makes the slots that are missing, in line with the first.</summary>
    public void FillSlots(int count)
    {
        while (itemViews.Count < count)
        {
            itemViews.Add(slotTemplate.Instantiate(Owner));
            itemViews[^1].Owner.LocalPosition =
                itemViews[0].Owner.LocalPosition + offset * (itemViews.Count - 1);
        }
    }

    public void SetRowData(ScrollableInventoryView container, BaseCollectedData?[] records)
    {
        Owner.Active = true;
        foreach (var (i, slot) in itemViews.Index())
        {
            if (records.ElementAtOrDefault(i) is { } record)
                slot.Show(container, record);
            else
                slot.Owner.Active = false;
        }
    }
}
