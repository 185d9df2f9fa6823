/*
 * Lays out a folder's toolbar buttons, path bar, list and failure notice, and passes the shown
 * folder down to them. Follow attaches a child view to each slot of UIData, and a change of the
 * folder's state or of the language makes the panel dirty. Redraw then copies the folder, or its
 * history, into the child nodes and sets the button texts and the notice. The button handlers go
 * the other way: they write to the node, and the views react to that. Keys enter through
 * UIData.processEvent, which asks the rename button and the new folder dialog before the panel's
 * own buttons.
 */
using Pelloran.Editors;
using Pelloran.FileBrowser.Dialogs;
using Pelloran.FileBrowser.Disk;
using Pelloran.FileBrowser.Lists;
using Pelloran.FileBrowser.Model;
using Pelloran.FileBrowser.Toolbar;

namespace Pelloran.FileBrowser.Views;

/// <summary>The panel of one folder: its buttons, the path bar and the list.</summary>
public sealed class ShowDirectoryUI : UIBehavior<ShowDirectoryUI.UIData>, IShortKeyView
{
    private const float Row = ToolLook.Row;
    private const float Bar = ToolbarButton.BarHeight;

    public static readonly Template<ShowDirectoryUI> Template = new(root =>
        root.Add(new ShowDirectoryUI(root))
    );

    private static readonly TxtLanguage txtShowExplorer = new("Show Explorer", vi: "Hiện Explorer");
    private static readonly TxtLanguage txtRefresh = new("Refresh", vi: "Làm Mới");
    private static readonly TxtLanguage txtFail = new(
        "The directory cannot be accessed",
        vi: "Đường dẫn không thể truy nhập"
    );

    public readonly ToolbarButton btnShowExplorer;
    public readonly ToolbarButton btnRefresh;
    public readonly ToolbarButton btnNewFolder;
    /// <summary>
    /// Made last and at full size, so it lies in front of the list and the path bar.
    /// </summary>
    public readonly SceneObject renameFileContainer;

    private readonly SceneObject btnContainer;
    private readonly SceneObject listContainer;
    private readonly SceneObject navigation;
    private readonly Notice failure;

    // The parts are built from the back to the front.
    private ShowDirectoryUI(SceneObject root)
    {
        root.Fill(ToolLook.Band, Place.Row(Bar, Row)).Owner.Underline();
        btnContainer = root.Child("Buttons", ToolbarButton.FolderPart);
        btnShowExplorer = AddButton(0, "explorer", onClickBtnShowExplorer);
        btnRefresh = AddButton(1, "refresh", onClickBtnRefresh);
        btnNewFolder = AddButton(3, "new-folder", onClickBtnNewFolder);
        // The list begins level with the path bar, not below it, so the two share one row; the bar
        // leaves SortWidth of that row free.
        listContainer = root.Child("Files", Place.Inset(0, Bar, 0, 0));
        // Starts one row lower than the list, which keeps the path bar uncovered while the notice
        // shows.
        failure = new(root, Place.Inset(0, Bar + Row, 0, 0), "unreachable");
        navigation = root.Child("Navigation", Place.Row(Bar, Row, 0, FileAdapter.SortWidth));
        renameFileContainer = root.Child("Rename", Place.Full);

        ToolbarButton AddButton(int slot, string icon, Action onClick) =>
            new(btnContainer, Cell(slot), ToolLook.IconOf(icon), onClick);
    }

    public void onClickBtnShowExplorer()
    {
        // Does nothing while no folder is shown or the folder has no directory.
        if (data?.showDirectory.v.data?.directory.v is { } folder)
            OpenInFileBrowser.Open(folder.FullName);
    }

    /// <summary>
    /// Only sets the state to Load and reads no files itself; the panel follows that state and
    /// redraws when it changes.
    /// </summary>
    public void onClickBtnRefresh() =>
        data?.showDirectory.v.data?.state.v = ShowDirectory.State.Load;

    /// <summary>
    /// The newFolder slot starts empty, so the dialog has no view until this gives it a node.
    /// </summary>
    public void onClickBtnNewFolder() => data?.newFolder.Ensure<NewFolderUI.UIData>();

    /// <summary>
    /// Tries R, N and E in turn and stops at the first button that uses the event.
    /// </summary>
    public bool useShortKey(KeyEvent e) =>
        btnRefresh.Widget.ClickOn(Key.R, e)
        || btnNewFolder.Widget.ClickOn(Key.N, e)
        || btnShowExplorer.Widget.ClickOn(Key.E, e);

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.DirtyOnLanguage();
        // Redraw reads the state to show or hide the failure notice, so it must be followed here.
        wire.Slot(data.showDirectory).DirtyOn(shown => shown.state);
        wire.Slot(data.fileAdapter).Show(FileAdapter.Template, listContainer, Place.Full);
        // The inset of two rows' width keeps the right end free for the two square Back and
        // Forward buttons.
        wire.Slot(data.btnPathAdapter)
            .Show(BtnPathAdapter.Template, navigation, Place.Inset(0, 0, 2 * Row, 0));
        wire.Slot(data.btnBackWard).Show(BtnBackWardUI.Template, navigation, SquareFromRight(1));
        wire.Slot(data.btnForWard).Show(BtnForWardUI.Template, navigation, SquareFromRight(0));
        wire.Slot(data.btnPaste).Show(BtnPasteUI.Template, btnContainer, Cell(2));
        wire.Slot(data.newFolder).Show(NewFolderUI.Template);
        wire.Slot(data.btnRenameFile).Show(BtnRenameFileUI.Template, btnContainer, Cell(4));
    }

    protected override void Redraw(UIData data)
    {
        // With no folder, the children keep what they were last given.
        if (data.showDirectory.v.data is not { } shown)
            return;
        data.fileAdapter.v?.showDirectory.v = shown;
        data.btnPathAdapter.v?.showDirectory.v = shown;
        // Back and Forward get the folder's history rather than the folder itself.
        data.btnBackWard.v?.directoryHistory.v = shown.directoryHistory.v;
        data.btnForWard.v?.directoryHistory.v = shown.directoryHistory.v;
        data.btnPaste.v?.showDirectory.v = shown;
        data.btnRenameFile.v?.showDirectory.v = shown;

        btnShowExplorer.Show(txtShowExplorer.get());
        btnRefresh.Show(txtRefresh.get());
        btnNewFolder.Show(NewFolderUI.txtTitle.get());
        // Tested at each redraw, so the notice goes away once the state is no longer Fail.
        failure.Show(txtFail, shown.state.v == ShowDirectory.State.Fail);
    }

    /// <summary>A cell of the folder's part of the toolbar; Paste and Rename take the third and the fifth.</summary>
    private static Place Cell(int index) => ToolbarButton.Slot(index, ToolbarButton.FolderCells);

    /// <summary>
    /// Centres a square half a cell in from the right for each index: 0 gives -0.5 * Row and 1
    /// gives -1.5 * Row, so Forward is outermost and Back stands beside it.
    /// </summary>
    private static Place SquareFromRight(int index) =>
        Place.At(Anchor.Right, -(index + 0.5f) * Row, 0, Row, Row);

    public sealed class UIData : Data
    {
        public readonly VO<ReferenceData<ShowDirectory>> showDirectory = new();
        public readonly VD<FileAdapter.UIData> fileAdapter = new(new());
        public readonly VD<BtnPathAdapter.UIData> btnPathAdapter = new(new());
        public readonly VD<BtnBackWardUI.UIData> btnBackWard = new(new());
        public readonly VD<BtnForWardUI.UIData> btnForWard = new(new());
        public readonly VD<BtnPasteUI.UIData> btnPaste = new(new());
        public readonly VD<NewFolderUI.UIData> newFolder = new();
        public readonly VD<BtnRenameFileUI.UIData> btnRenameFile = new(new());

        /// <summary>Paste, Back and Forward are not asked here; a host may ask them itself.</summary>
        public bool processEvent(KeyEvent e) =>
            btnRenameFile.v?.processEvent(e) == true
            || newFolder.v?.processEvent(e) == true
            || this.OfferToView(e);
    }
}
