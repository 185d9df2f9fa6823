using Pelloran.FileBrowser.Actions;
using Pelloran.FileBrowser.Disk;
using Pelloran.FileBrowser.Model;

namespace Pelloran.FileBrowser.Toolbar;

/// <summary>Copies or moves the marked selection into the shown folder.</summary>
public sealed class BtnPasteUI(SceneObject root)
    : FolderButtonUI<BtnPasteUI.UIData>(root, "paste", Key.P, txtPaste)
{
    public static readonly Template<BtnPasteUI> Template = new(root =>
        root.Add(new BtnPasteUI(root))
    );

    private static readonly TxtLanguage txtPaste = new("Paste", vi: "Dán");

    protected override bool CanAct(UIData data) => PossibleBatch(data) is not null;

    protected override void OnClick(UIData data)
    {
        if (PossibleBatch(data) is { } kind)
            data.Browser?.StartBatch(kind);
    }

    private static ActionEdit.Action? PossibleBatch(UIData data)
    {
        if (
            data.showDirectory.v.data
                is not { state.v: not ShowDirectory.State.Fail, directory.v: { } folder }
            || !folder.IsOnDisk()
        )
            return null;
        return (data.Browser?.action.v as ActionNone)?.state.v switch
        {
            ActionNone.State.Cut => ActionEdit.Action.Cut,
            ActionNone.State.Copy => ActionEdit.Action.Copy,
            _ => null,
        };
    }

    public sealed class UIData : FolderButtonData;
}
