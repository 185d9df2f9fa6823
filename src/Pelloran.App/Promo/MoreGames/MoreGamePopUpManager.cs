/*
 * Hosts the more-games popup for as long as the moreGamePopUp slot of the one shared UIData is
 * filled. A tap on the button opens it by filling the slot, and the popup's own closing empties
 * it. The autoOpen node runs its updater beside this.
 */
namespace Pelloran.Promo.MoreGames;

/// <summary>Shows the more-games popup while its slot is filled, and runs the rule that opens it unasked.</summary>
[StoredIn("CrossAdsS")]
public sealed class MoreGamePopUpManager : UIBehavior<MoreGamePopUpManager.UIData>
{
    public Template<MoreGamePopUpUI> moreGamePopUpTemplate = MoreGamePopUpUI.Template;

    protected override UIData OwnNode => UIData.instance;

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Slot(data.moreGamePopUp).Show(moreGamePopUpTemplate);
        wire.Slot(data.autoOpen).Run<AutoOpenMoreGamePopUpUpdate>();
    }

    public sealed class UIData : Data
    {
        public readonly VD<MoreGamePopUpUI.UIData> moreGamePopUp = new();
        public readonly VD<AutoOpenMoreGamePopUp> autoOpen = new(new AutoOpenMoreGamePopUp());

        public static UIData instance => Runtime.Current.Single<UIData>();

        public static UIData get() => instance;

        /// <summary>
        /// Without an open popup the comparison with null gives false, so the key counts as not
        /// handled.
        /// </summary>
        public bool processEvent(KeyEvent e) => moreGamePopUp.v?.processEvent(e) == true;
    }
}
