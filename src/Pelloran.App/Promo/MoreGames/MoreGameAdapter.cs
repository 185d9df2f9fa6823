/*
 * Feeds the popup's rows to a list that makes a holder for a row index and has it look up its row.
 * Redraw passes on the rows whenever the popup's rows change. Once after each arrival of its data
 * it also scrolls to the row with the app that the popup was opened for. The shake node runs
 * beside this and moves the highlight.
 */
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;

namespace Pelloran.Promo.MoreGames;

/// <summary>Feeds the popup's rows to its recycling list.</summary>
[StoredIn("CrossAdsS")]
public sealed class MoreGameAdapter : QUILLET<MoreGameAdapter.UIData, MoreGameHolder.UIData>
{
    private const float ScrollTimePerRow = 0.3f;

    public static readonly Template<MoreGameAdapter> Template = new(root =>
        root.Add(new MoreGameAdapter { list = root.List(Place.Full, MoreGameItemUI.Size.Y) })
    );

    public Template<MoreGameHolder> holderTemplate = MoreGameHolder.Template;

    private bool needMoreToRow;

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Do(arrived: _ => needMoreToRow = true);
        wire.Parent<MoreGamePopUpUI.UIData>().DirtyOn(popup => popup.rows);
        wire.Slot(data.shake).Run<ShakeUpdate>();
    }

    protected override void Redraw(UIData data)
    {
        var popup = data.findDataInParent<MoreGamePopUpUI.UIData>();
        // Comes before the search below, which reads data.rows, as the holders do.
        ShowItems(data.rows, popup?.rows.vs ?? []);
        if (!needMoreToRow || popup is null)
            return;
        // Cleared before the search, so later changes of the rows do not pull the list away from
        // where the user has scrolled, even if the app was not found.
        needMoreToRow = false;
        var index = data.rows.FindIndex(row => row.adCreatives.vs.Contains(popup.adCreativeOpen.v));
        // The time grows with the distance: row 0 takes no time and row 4 takes 1.2 seconds. An
        // app in no row gives -1, and the list stays where it is.
        if (index >= 0)
            SmoothScrollTo(index, index * ScrollTimePerRow);
    }

    protected override MoreGameHolder.UIData CreateRow(int itemIndex)
    {
        var holder = data!.holders.Put(new MoreGameHolder.UIData());
        holder.Init(holderTemplate, itemIndex);
        return holder;
    }

    protected override void UpdateRow(MoreGameHolder.UIData row) => row.updateView(data!);

    /// <summary>One to five apps.</summary>
    public sealed class Row : Data
    {
        public readonly LO<ReferenceData<AdCreative>> adCreatives = new();
    }

    public sealed class UIData : ListParams
    {
        public readonly LD<MoreGameHolder.UIData> holders = new();
        public readonly VD<Shake> shake = new(new Shake());

        /// <summary>The rows that the list has been told of.</summary>
        public readonly List<Row> rows = [];

        public void reset() => rows.Clear();
    }
}
