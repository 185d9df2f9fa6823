/*
 * Ties a toolbar button to the bound node: clicks end in Click, which passes that node to the
 * subclass's OnClick, and useShortKey offers key events to the same widget.
 */
using Pelloran.Editors;

namespace Pelloran.FileBrowser.Toolbar;

/// <summary>The view of one toolbar button, which also answers to a key.</summary>
public abstract class ToolbarButtonUI<TData> : UIBehavior<TData>, IShortKeyView
    where TData : Data
{
    public readonly ToolbarButton button;

    private readonly Key shortKey;

    protected ToolbarButtonUI(SceneObject root, string icon, Key shortKey)
    {
        this.shortKey = shortKey;
        button = new(root, Place.Full, ToolLook.IconOf(icon), Click);
    }

    public bool useShortKey(KeyEvent e) => button.Widget.ClickOn(shortKey, e);

    protected abstract void OnClick(TData data);

    private void Click()
    {
        // Unbound, the button ignores clicks.
        if (data is not null)
            OnClick(data);
    }
}
