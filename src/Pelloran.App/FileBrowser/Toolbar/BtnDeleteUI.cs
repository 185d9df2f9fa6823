using Pelloran.FileBrowser.Actions;
using Pelloran.FileBrowser.Dialogs;
using Pelloran.FileBrowser.Views;

namespace Pelloran.FileBrowser.Toolbar;

/// <summary>Deletes the selection, after asking.</summary>
public sealed class BtnDeleteUI(SceneObject root)
    : BatchButtonUI<BtnDeleteUI.UIData>(root, "delete", Key.D, ActionEdit.Action.Delete, Texts)
{
    public static readonly Template<BtnDeleteUI> Template = new(root =>
        root.Add(new BtnDeleteUI(root))
    );

    private static readonly BatchTexts Texts = new()
    {
        Idle = new("Delete", vi: "Xoá"),
        Working = new("Deleting", vi: "Đang xoá"),
        WorkingUnnamed = new("Deleting, cancel?", vi: "Đang xoá, huỷ?"),
        Success = new("Delete success", vi: "Xoá thành công"),
        Verb = new("Delete", vi: "Xoá"),
        FailUnnamed = new("Delete fail", vi: "Xoá thất bại"),
        Blocked = new("Can't delete", vi: "Không thể xoá"),
    };

    protected override void Follow(Wiring wire, UIData data)
    {
        base.Follow(wire, data);
        wire.Slot(data.btnDeleteConfirm).ShowIn(BtnDeleteConfirmUI.Template, ContainerOf);
    }

    protected override void ActOn(ActionNone idle, UIData data) =>
        data.btnDeleteConfirm.Ensure<BtnDeleteConfirmUI.UIData>();

    private static SceneObject? ContainerOf(Data dialog) =>
        dialog
            .findDataInParent<FileSystemBrowserUI.UIData>()
            ?.findCallBack<FileSystemBrowserUI>()
            ?.btnDeleteConfirmContainer;

    public sealed class UIData : BrowserButtonData
    {
        public readonly VD<BtnDeleteConfirmUI.UIData> btnDeleteConfirm = new();

        public override bool processEvent(KeyEvent e) =>
            btnDeleteConfirm.v?.processEvent(e) == true || base.processEvent(e);
    }
}
