/*
 * Shows the delete question and starts the delete batch when it is confirmed. Redraw and Confirm
 * each check the browser's selection for themselves, because it can change while the dialog is
 * open.
 */
using Pelloran.Editors;
using Pelloran.FileBrowser.Actions;
using Pelloran.FileBrowser.Views;

namespace Pelloran.FileBrowser.Dialogs;

/// <summary>Asks before a delete. It closes by itself once there is nothing to delete.</summary>
public sealed class BtnDeleteConfirmUI : DialogUI<BtnDeleteConfirmUI.UIData>
{
    public static readonly Template<BtnDeleteConfirmUI> Template = new(root =>
        root.Add(new BtnDeleteConfirmUI(root))
    );

    private static readonly TxtLanguage txtTitle = new("Confirm Delete", vi: "Xác Nhận Xoá");
    private static readonly TxtLanguage txtMessage = new(
        "Are you sure to delete files?",
        vi: "Bạn có chắc xoá file không?"
    );
    private static readonly TxtLanguage txtConfirm = new("Confirm", vi: "Xác Nhận");

    private readonly Label tvMessage;

    private BtnDeleteConfirmUI(SceneObject root)
        : base(root, Key.F, Color.Hex(0xD0404C))
    {
        frame.Content.Image(ToolLook.IconOf("delete"), Place.At(Anchor.TopLeft, 28, -56, 28, 28));
        tvMessage = frame.Content.Label(ToolLook.Text, DialogFrame.Line(41, left: 52));
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        // The texts are read in Redraw, so a language change has to trigger one.
        wire.DirtyOnLanguage();
        FileSystemBrowserUI.FollowMarked(wire);
    }

    protected override void Redraw(UIData data)
    {
        ShowTexts(txtTitle, txtConfirm);
        tvMessage.Text = txtMessage.get();
        // The pattern also fails for a null Browser, so the dialog closes when there is no browser
        // as well as when the selection is empty.
        if (data.Browser is not { Selection.Count: > 0 })
            data.Close();
    }

    protected override bool Confirm(UIData data)
    {
        // The selection is tested again here, so a confirm that comes before the closing redraw
        // starts no empty batch. The method returns true either way.
        if (data.Browser is { Selection.Count: > 0 } browser)
            browser.StartBatch(ActionEdit.Action.Delete);
        return true;
    }

    public sealed class UIData : DialogData;
}
