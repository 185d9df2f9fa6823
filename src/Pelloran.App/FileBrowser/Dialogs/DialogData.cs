using Pelloran.FileBrowser.Model;
using Pelloran.FileBrowser.Views;

namespace Pelloran.FileBrowser.Dialogs;

/// <summary>The node of a dialog, which is open exactly while the node fills its slot.</summary>
public abstract class DialogData : Data
{
    public FileSystemBrowser? Browser => FileSystemBrowserUI.BrowserAbove(this);

    public void Close() => p?.removeValue(this);

    /// <summary>True when the key was used.</summary>
    public bool processEvent(KeyEvent e)
    {
        if (!ShortKeys.IsBack(e))
            return this.OfferToView(e);
        Close();
        return true;
    }
}
