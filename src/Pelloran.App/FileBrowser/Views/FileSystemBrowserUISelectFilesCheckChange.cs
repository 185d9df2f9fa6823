/*
 * Listens to selectFiles in the browser above the node given to setData, while that browser's
 * action is an ActionNone.
 */
using Pelloran.FileBrowser.Actions;

namespace Pelloran.FileBrowser.Views;

/// <summary>Counts the changes of the selection in the browser above a node.</summary>
public sealed class FileSystemBrowserUISelectFilesCheckChange<K> : CheckChange
    where K : Data
{
    public K? data { get; private set; }

    public void setData(K? newData)
    {
        if (newData == data)
            return;
        data = newData;
        // Runs before the lookup, so null or a node with no browser view above it leaves nothing
        // connected.
        Harness.Disconnect();
        if (data?.findDataInParent<FileSystemBrowserUI.UIData>() is { } view)
            Harness.Connect(
                view,
                wire =>
                    wire.Slot(view.fileSystemBrowser)
                        .Slot(browser => browser.action)
                        .As<ActionNone>()
                        .DirtyOn(idle => idle.selectFiles)
            );
    }
}
