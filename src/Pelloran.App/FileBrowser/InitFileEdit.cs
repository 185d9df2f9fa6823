using Pelloran.FileBrowser.Model;
using Pelloran.FileBrowser.Views;

namespace Pelloran.FileBrowser;

/// <summary>Hosts a browser for editing: a click on a file selects it, and the shortcut keys act.</summary>
public sealed class InitFileEdit(SceneObject screen) : Component
{
    private FileSystemBrowserUI.UIData? view;

    protected override void OnCreate() =>
        view = FileSystemBrowserUI.Open(new FileSystemBrowser(), screen);

    protected override void OnKey(KeyEvent key)
    {
        if (view is null || view.processEvent(key))
            return;
        if ((view.showUIData.v as SingleShowUI.UIData)?.showDirectoryUIData.v is { } panel)
            _ =
                panel.btnPaste.v?.processEvent(key) == true
                || panel.btnBackWard.v?.processEvent(key) == true
                || panel.btnForWard.v?.processEvent(key) == true;
    }
}
