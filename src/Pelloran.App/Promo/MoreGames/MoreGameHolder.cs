/*
 * Shows one row of up to five apps side by side. The list calls updateView, which looks up the row
 * by the holder's index; Redraw then fits the item nodes to the row's apps and lines them up from
 * the left.
 */
namespace Pelloran.Promo.MoreGames;

/// <summary>One row of the grid. Its items stay in their places and only change the app they show.</summary>
[StoredIn("CrossAdsS")]
public sealed class MoreGameHolder : QuilletHolderBehavior<MoreGameHolder.UIData>
{
    public static readonly Template<MoreGameHolder> Template = new(root =>
        root.Add(new MoreGameHolder { verticalFit = QuilletHolderBehavior.Fit.Unconstrained })
    );

    public Template<MoreGameItemUI> moreGameItemTemplate = MoreGameItemUI.Template;

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Slot(data.row).DirtyOn(row => row.adCreatives);
        wire.Slot(data.items).Show(moreGameItemTemplate);
    }

    protected override void Redraw(UIData data)
    {
        // An index past the end of the list leaves the row empty, and the items then stay as they
        // are.
        if (data.row.v.data is not { } row)
            return;
        // Going from a row of five to one of two keeps the first two items and removes three.
        data.items.Refill(row.adCreatives.vs, (item, app) => item.adCreative.v = app);
        // Each item is centred in its column: at a width of 190 the centres lie at 95, 285, 475
        // and so on.
        var size = MoreGameItemUI.Size;
        foreach (var (column, item) in data.items.vs.Index())
            item.uiObject?.Place = Place.At(
                Anchor.Left,
                (column + 0.5f) * size.X,
                0,
                size.X,
                size.Y
            );
    }

    public sealed class UIData : RowNode
    {
        public readonly VO<ReferenceData<MoreGameAdapter.Row>> row = new();
        public readonly LD<MoreGameItemUI.UIData> items = new();

        public void updateView(MoreGameAdapter.UIData list) =>
            row.v = list.rows.ElementAtOrDefault(ItemIndex);

        public bool processEvent(KeyEvent e) => false;
    }
}
