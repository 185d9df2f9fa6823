using static Pelloran.FileBrowser.Model.DirectoryHistory;

namespace Pelloran.FileBrowser.Toolbar;

/// <summary>A button that steps through the folder history in one direction.</summary>
public abstract class HistoryButtonUI<TData>(SceneObject root, string icon, Key key, Operation step)
    : ToolbarButtonUI<TData>(root, icon, key)
    where TData : HistoryButtonData
{
    protected override void Follow(Wiring wire, TData data) =>
        wire.Slot(data.directoryHistory).DirtyOn(past => past.history, past => past.position);

    protected override void Redraw(TData data) =>
        button.Widget.Interactable = data.directoryHistory.v.data?.Allows(step) == true;

    protected override void OnClick(TData data) =>
        data.directoryHistory.v.data?.processUndoRedo(step);
}

public sealed class BtnBackWardUI(SceneObject root)
    : HistoryButtonUI<BtnBackWardUI.UIData>(root, "back", Key.B, Operation.Undo)
{
    public static readonly Template<BtnBackWardUI> Template = new(root =>
        root.Add(new BtnBackWardUI(root))
    );

    public sealed class UIData : HistoryButtonData;
}

public sealed class BtnForWardUI(SceneObject root)
    : HistoryButtonUI<BtnForWardUI.UIData>(root, "forward", Key.F, Operation.Redo)
{
    public static readonly Template<BtnForWardUI> Template = new(root =>
        root.Add(new BtnForWardUI(root))
    );

    public sealed class UIData : HistoryButtonData;
}
