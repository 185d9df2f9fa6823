/*
 * Swaps the menu's content for a backdrop while the login choice or the forced-update screen is
 * up. Follow makes the view dirty when either slot changes, and Redraw sets both objects from one
 * flag, so they stay opposite.
 */
using Pelloran.Promo.Versions;

namespace Pelloran.Overlay;

/// <summary>Hides the menu behind the login choice and the forced-update screen.</summary>
public sealed class MenuSceneShowManager : UIBehavior<MenuSceneShowManager.UIData>
{
    public required SceneObject contentContainer;

    /// <summary>Shown in the content's place.</summary>
    public SceneObject? emptyBackdrop;

    protected override UIData OwnNode => UIData.instance;

    protected override void Follow(Wiring wire, UIData data) =>
        wire.DirtyOn(
            AppLoginUI.UIData.instance.sub,
            ForceUpdateVersionManager.UIData.instance.forceUpdateVersionUI
        );

    protected override void Redraw(UIData data)
    {
        // An empty login slot gives null here, which is unequal to BeforeLogin and so does not
        // cover the menu.
        var isCovered =
            AppLoginUI.UIData.instance.sub.v?.getType() == AppLoginUI.UIData.Sub.Type.BeforeLogin
            || ForceUpdateVersionManager.UIData.instance.IsShown;
        contentContainer.Active = !isCovered;
        emptyBackdrop?.Active = isCovered;
    }

    public sealed class UIData : Data
    {
        public static UIData instance => Runtime.Current.Single<UIData>();

        public static UIData get() => instance;
    }
}
