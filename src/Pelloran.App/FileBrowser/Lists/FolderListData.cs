using Pelloran.FileBrowser.Model;

namespace Pelloran.FileBrowser.Lists;

/// <summary>The node of a list that shows something of the shown folder.</summary>
public abstract class FolderListData : ListParams
{
    public readonly VO<ReferenceData<ShowDirectory>> showDirectory = new();
}

/// <summary>The node of a row in such a list.</summary>
public abstract class FolderRowData : RowNode
{
    public ShowDirectory? Shown => findDataInParent<FolderListData>()?.showDirectory.v.data;

    /// <summary>True when the key was used.</summary>
    public bool processEvent(KeyEvent e) => this.OfferToView(e);
}
