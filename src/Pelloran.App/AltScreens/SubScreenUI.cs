/*
 * Closes a sub-screen by emptying the slot that holds its node: the back handler looks up the
 * settings node among the node's parents and sets to null the slot that the subclass names.
 */
namespace Pelloran.AltScreens;

/// <summary>A screen above <see cref="SettingsUI"/>, open while its node fills one of that screen's slots.</summary>
public abstract class SubScreenUI<K> : UIBehavior<K>, IPopupView
    where K : Data
{
    protected SubScreenUI(SceneObject root, float width, float height) =>
        Frame = root.PanelWithBack(width, height, onClickBtnBack);

    protected PopupFrame Frame { get; }

    public void onClickBtnBack()
    {
        if (data?.findDataInParent<SettingsUI.UIData>() is { } settings)
            SlotIn(settings).v = null;
    }

    void IPopupView.onClickBtnClose() => onClickBtnBack();

    /// <summary>
    /// Must return the slot that holds this screen's own node, or back would close another screen.
    /// </summary>
    protected abstract VD<K> SlotIn(SettingsUI.UIData settings);

    protected override void Follow(Wiring wire, K data)
    {
        wire.Do(arrived: _ => Frame.Panel.PopIn());
        wire.DirtyOnLanguage();
    }
}
