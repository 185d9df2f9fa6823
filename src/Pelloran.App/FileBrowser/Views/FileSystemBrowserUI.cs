using Pelloran.Editors;
using Pelloran.FileBrowser.Model;
using Pelloran.FileBrowser.Toolbar;

namespace Pelloran.FileBrowser.Views;

/// <summary>The whole browser: Delete, Copy and Cut, then the shown folder. It also runs the model's logic.</summary>
public sealed class FileSystemBrowserUI : UIBehavior<FileSystemBrowserUI.UIData>
{
    public static readonly Template<FileSystemBrowserUI> Template = new(root =>
        root.Add(new FileSystemBrowserUI(root))
    );

    public readonly SceneObject btnDeleteConfirmContainer;

    private readonly SceneObject btnActionContainer;
    private readonly SceneObject showContainer;

    private FileSystemBrowserUI(SceneObject root)
    {
        root.Place = Place.Full;
        // The selection's buttons open the toolbar, and the shown folder's own buttons end it.
        root.Fill(ToolLook.Band, Place.Row(0, ToolbarButton.BarHeight)).Owner.Underline();
        btnActionContainer = root.Child("Actions", ToolbarButton.SelectionPart);
        showContainer = root.Child("Show", Place.Full);
        btnDeleteConfirmContainer = root.Child("Confirmation", Place.Full);
    }

    /// <summary>Shows a browser, and gives the node of its view.</summary>
    public static UIData Open(FileSystemBrowser browser, SceneObject container)
    {
        var node = new UIData { fileSystemBrowser = { v = browser } };
        UIUtils.Instantiate(node, Template, container);
        return node;
    }

    /// <summary>The browser that a row, button or dialog belongs to.</summary>
    public static FileSystemBrowser? BrowserAbove(Data node) =>
        node.findDataInParent<UIData>()?.fileSystemBrowser.v.data;

    /// <summary>Makes a row or dialog go dirty when the selection or the batch of its browser changes.</summary>
    public static void FollowMarked(Wiring wire) =>
        wire.Parent<UIData>()
            .Slot(view => view.fileSystemBrowser)
            .Slot(browser => browser.action)
            .DirtyOn(action => action.Marked);

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Slot(data.fileSystemBrowser)
            .Run<FileSystemBrowserUpdate>()
            .DirtyOn(browser => browser.show);
        wire.Slot(data.showUIData).Show(SingleShowUI.Template, showContainer, Place.Full);
        wire.Slot(data.btnDelete).Show(BtnDeleteUI.Template, btnActionContainer, Cell(0));
        wire.Slot(data.btnCopy).Show(BtnCopyUI.Template, btnActionContainer, Cell(1));
        wire.Slot(data.btnCut).Show(BtnCutUI.Template, btnActionContainer, Cell(2));
    }

    private static Place Cell(int index) => ToolbarButton.Slot(index, ToolbarButton.SelectionCells);

    protected override void Redraw(UIData data)
    {
        if (data.fileSystemBrowser.v.data is not { } browser)
            return;
        if (browser.show.v is SingleShow show)
            data.showUIData.Ensure<SingleShowUI.UIData>().singleShow.v = show;
        foreach (var button in data.Buttons)
            button.fileSystemBrowser.v = browser;
    }

    public sealed class UIData : Data
    {
        public readonly VO<ReferenceData<FileSystemBrowser>> fileSystemBrowser = new();
        public readonly VD<Show.UIData> showUIData = new();
        public readonly VD<BtnDeleteUI.UIData> btnDelete = new(new());
        public readonly VD<BtnCopyUI.UIData> btnCopy = new(new());
        public readonly VD<BtnCutUI.UIData> btnCut = new(new());

        /// <summary>In the order in which they are offered a key.</summary>
        public IEnumerable<BrowserButtonData> Buttons =>
            new BrowserButtonData?[]
            {
                btnDelete.v,
                btnCopy.v,
                btnCut.v,
            }.OfType<BrowserButtonData>();

        /// <summary>Offers a key to the buttons and then to the shown folder; true when one used it.</summary>
        public bool processEvent(KeyEvent e) =>
            Buttons.Any(button => button.processEvent(e)) || showUIData.v?.processEvent(e) == true;

        public List<FileSystemInfo> getSelectedFiles() =>
            [.. fileSystemBrowser.v.data?.Selection ?? []];
    }
}
