using Pelloran.FileBrowser.Dialogs;
using Pelloran.FileBrowser.Views;

namespace Pelloran.FileBrowser.Toolbar;

/// <summary>Opens the rename dialog for the one selected entry.</summary>
public sealed class BtnRenameFileUI(SceneObject root)
    : FolderButtonUI<BtnRenameFileUI.UIData>(root, "rename", Key.N, txtRename)
{
    public static readonly Template<BtnRenameFileUI> Template = new(root =>
        root.Add(new BtnRenameFileUI(root))
    );

    private static readonly TxtLanguage txtRename = new("Rename", vi: "Đổi Tên");

    protected override void Follow(Wiring wire, UIData data)
    {
        base.Follow(wire, data);
        wire.Slot(data.renameFile).ShowIn(RenameFileUI.Template, ContainerOf);
    }

    protected override bool CanAct(UIData data) => data.Browser?.Selection.Count == 1;

    protected override void OnClick(UIData data)
    {
        if (data.Browser?.Selection is [var entry])
            data.renameFile.Ensure<RenameFileUI.UIData>().file.v = entry;
        else
            data.renameFile.v = null;
    }

    private static SceneObject? ContainerOf(Data dialog) =>
        dialog
            .findDataInParent<ShowDirectoryUI.UIData>()
            ?.findCallBack<ShowDirectoryUI>()
            ?.renameFileContainer;

    public sealed class UIData : FolderButtonData
    {
        public readonly VD<RenameFileUI.UIData> renameFile = new();

        public override bool processEvent(KeyEvent e) =>
            renameFile.v?.processEvent(e) == true || base.processEvent(e);
    }
}
