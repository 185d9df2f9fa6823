using Pelloran.Editors;
using Pelloran.FileBrowser.Disk;

namespace Pelloran.FileBrowser.Lists;

/// <summary>The entries of the shown folder, filtered and sorted, below the editor of that order.</summary>
public sealed class FileAdapter : QUILLET<FileAdapter.UIData, FileHolder.UIData>
{
    public const float SortWidth = 150;

    public static readonly Template<FileAdapter> Template = new(Build);

    private static readonly TxtLanguage txtNoFiles = new(
        "Don't have any files",
        vi: "Không có file nào cả"
    );

    private static readonly Place sortDataRect = Place.Between(
        Anchor.TopRight,
        Anchor.TopRight,
        new(-SortWidth, -ToolLook.Row),
        new(-EdgeMargin, 0)
    );

    // Keeps the dropdown's frame off the window's edge.
    private const float EdgeMargin = 4;

    public required Notice noFiles;

    // The list widget scrolls by itself.
    public override bool isShouldDisableUpdate() => true;

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.DirtyOnLanguage();
        wire.Slot(data.showDirectory)
            .DirtyOn(shown => shown.files)
            .On(shown => shown.directory, _ => list.JumpTo(0));
        wire.Slot(data.sortData)
            .Show(SortDataUI.Template, Owner, sortDataRect)
            .Slot(editor => editor.editSortData)
            .Slot(edit => edit.show)
            .DirtyOnAny();
    }

    protected override void Redraw(UIData data)
    {
        if (data.showDirectory.v.data is { } shown)
        {
            var sort = data.sortData.v?.editSortData.v?.show.v.data ?? new();
            ShowItems(Parameters.files, [.. Arrange(shown.files.vs, sort)], Entries.SamePath);
        }
        noFiles.Show(txtNoFiles, GetItemsCount() == 0);
    }

    protected override FileHolder.UIData CreateRow(int itemIndex)
    {
        var row = data!.holders.Put(new FileHolder.UIData());
        row.Init(FileHolder.Template, itemIndex);
        return row;
    }

    protected override void UpdateRow(FileHolder.UIData row) =>
        row.file.v = Parameters.files.ElementAtOrDefault(row.ItemIndex);

    private static IEnumerable<FileSystemInfo> Arrange(List<FileSystemInfo> entries, SortData sort)
    {
        var kept = entries.Where(entry =>
            entry.Name.Contains(sort.filter.v, StringComparison.Ordinal)
        );
        return sort.sortType.v switch
        {
            SortData.SortType.Name => kept.OrderBy(
                entry => entry.Name,
                StringComparer.CurrentCulture
            ),
            SortData.SortType.Kind => kept.OrderBy(
                entry => entry.Extension,
                StringComparer.CurrentCulture
            ),
            SortData.SortType.Date => kept.OrderBy(entry => entry.CreationTimeUtc),
            _ => kept,
        };
    }

    private static FileAdapter Build(SceneObject root)
    {
        var body = Place.Inset(0, ToolLook.Row, 0, 0);
        return root.Add(
            new FileAdapter
            {
                list = root.List(body, FileHolder.Height, Skin.Tools),
                noFiles = new(root, body, "empty"),
            }
        );
    }

    public sealed class UIData : FolderListData
    {
        public readonly VD<SortDataUI.UIData> sortData = new(new());
        public readonly LD<FileHolder.UIData> holders = new();

        /// <summary>In the adapter's own record, the entries on show.</summary>
        public readonly List<FileSystemInfo> files = [];

        public UIData() => sortData.v!.Open(new SortData());
    }
}
