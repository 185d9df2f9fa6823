using Pelloran.FileBrowser.Model;

namespace Pelloran.FileBrowser.Toolbar;

/// <summary>The node of a toolbar button.</summary>
public abstract class ButtonData : Data
{
    /// <summary>True when the key was used.</summary>
    public virtual bool processEvent(KeyEvent e) => this.OfferToView(e);
}

/// <summary>The node of a button that acts on the whole browser.</summary>
public abstract class BrowserButtonData : ButtonData
{
    public readonly VO<ReferenceData<FileSystemBrowser>> fileSystemBrowser = new();
}

/// <summary>The node of a button that acts in the shown folder.</summary>
public abstract class FolderButtonData : ButtonData
{
    public readonly VO<ReferenceData<ShowDirectory>> showDirectory = new();

    public FileSystemBrowser? Browser =>
        showDirectory.v.data?.findDataInParent<FileSystemBrowser>();
}

/// <summary>The node of Back or Forward.</summary>
public abstract class HistoryButtonData : ButtonData
{
    public readonly VO<ReferenceData<DirectoryHistory>> directoryHistory = new();
}
