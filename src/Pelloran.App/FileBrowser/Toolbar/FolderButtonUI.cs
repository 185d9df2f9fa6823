using Pelloran.FileBrowser.Actions;
using Pelloran.FileBrowser.Model;

namespace Pelloran.FileBrowser.Toolbar;

/// <summary>Paste or Rename: a button of the folder panel that the selection or its mark enables.</summary>
public abstract class FolderButtonUI<TData>(
    SceneObject root,
    string icon,
    Key key,
    TxtLanguage caption
) : ToolbarButtonUI<TData>(root, icon, key)
    where TData : FolderButtonData
{
    protected override void Follow(Wiring wire, TData data)
    {
        wire.DirtyOnLanguage();
        wire.Slot(data.showDirectory)
            .DirtyOn(shown => shown.state, shown => shown.directory)
            .Parent<FileSystemBrowser>()
            .Slot(browser => browser.action)
            .As<ActionNone>()
            .DirtyOnAny();
    }

    protected sealed override void Redraw(TData data) => button.Show(caption.get(), CanAct(data));

    protected abstract bool CanAct(TData data);
}
