using Pelloran.Editors;
using Pelloran.FileBrowser.Disk;

namespace Pelloran.FileBrowser.Lists;

/// <summary>The path bar: one segment for each folder from the root down to the shown one.</summary>
public sealed class BtnPathAdapter : QUILLET<BtnPathAdapter.UIData, BtnPathHolder.UIData>
{
    private const float FirstScrollDelay = 0.5f;

    public static readonly Template<BtnPathAdapter> Template = new(root =>
        root.Add(
            new BtnPathAdapter
            {
                list = root.Add(new RecyclingList { Horizontal = true }),
                tvNoDirs = root.Label(ToolLook.Note, Place.Inset(10, 0, 10, 0)),
            }
        )
    );

    private static readonly TxtLanguage txtNoDirs = new(
        "Don't have any directories",
        vi: "Không có đường dẫn nào cả"
    );

    public required Label tvNoDirs;

    private bool firstInit;

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.DirtyOnLanguage();
        wire.Slot(data.showDirectory).Do(_ => firstInit = true).DirtyOn(shown => shown.directory);
    }

    protected override void Redraw(UIData data)
    {
        if (data.showDirectory.v.data is not { } shown)
            return;
        List<DirectoryInfo> chain = [];
        for (var folder = shown.directory.v; folder is not null; folder = folder.Parent)
            chain.Insert(0, folder);
        ShowItems(Parameters.dirs, chain, Entries.SamePath);
        // Segments out of view need their widths too, or scrolling to the end would fall short.
        foreach (var (index, folder) in chain.Index())
            RequestRowSize(index, BtnPathHolder.WidthOf(folder));

        tvNoDirs.Text = txtNoDirs.get();
        tvNoDirs.Owner.Active = chain.Count == 0;
        if (firstInit)
            After(
                FirstScrollDelay,
                () => ScrollTo(chain.Count - 1, viewportFraction: 1, itemFraction: 1)
            );
        firstInit = false;
    }

    protected override BtnPathHolder.UIData CreateRow(int itemIndex)
    {
        var segment = data!.holders.Put(new BtnPathHolder.UIData());
        segment.Init(BtnPathHolder.Template, itemIndex);
        return segment;
    }

    protected override void UpdateRow(BtnPathHolder.UIData row) =>
        row.dir.v = Parameters.dirs.ElementAtOrDefault(row.ItemIndex);

    public sealed class UIData : FolderListData
    {
        public readonly LD<BtnPathHolder.UIData> holders = new();

        /// <summary>In the adapter's own record, the folders on show.</summary>
        public readonly List<DirectoryInfo> dirs = [];
    }
}
