namespace Pelloran.Game.UI;

/// <summary>One slot of an inventory grid. A button on its object selects it.</summary>
public abstract class BaseInventoryItemView : Component
{
    public SceneObject? objSelected;

    public BaseCollectedData? CollectedData { get; private set; }

    /// <summary>Its place in the grid, counted row by row.</summary>
    public int Index { get; set; }

    public bool IsSelected { get; private set; }

    protected ScrollableInventoryView? Container { get; private set; }

    public virtual void Show(ScrollableInventoryView container, BaseCollectedData record)
    {
        Owner.Active = true;
        (Container, CollectedData) = (container, record);
    }

    public virtual void SetSelected(bool selected)
    {
        IsSelected = selected;
        objSelected?.Active = selected;
    }
}
