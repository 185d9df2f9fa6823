/*
 * Shows the banner that CampaignPopUpManager drew and put in its slot, inside the frame that
 * BannerTemplate builds. A tap opens and reports the creative's link, counts towards its click cap
 * and then closes; closing empties the manager's slot.
 */
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.Images;

namespace Pelloran.Promo.Banners;

/// <summary>A campaign's banner.</summary>
[StoredIn("CrossAdsS")]
public sealed class CampaignPopUpUI : UIBehavior<CampaignPopUpUI.UIData>, IPopupView
{
    public static readonly Template<CampaignPopUpUI> Template = new(root =>
        root.Add(new CampaignPopUpUI(root))
    );

    public readonly UrlImage image;

    private CampaignPopUpUI(SceneObject root) =>
        image = root.Banner(onClickBtnOpen, onClickBtnClose);

    /// <summary>
    /// BannerCaps counts taps under this key, one count per creative id. Changing its form would
    /// leave stored counts behind and start each banner afresh.
    /// </summary>
    public static string MakeMaxClickKey(AdCreative creative) =>
        Prefs.CAMPAIGN_POPUP_MAX_CLICK + creative.id.v;

    public static string MakeMaxImpressionKey(AdCreative creative) =>
        Prefs.CAMPAIGN_POPUP_MAX_IMPRESSION + creative.id.v;

    public void onClickBtnOpen()
    {
        if (data?.adCreative.v.data is not { } creative)
            return;
        ConfigurationServer.OpenAndTrack(creative);
        BannerCaps.CountClick(creative);
        // Kept last, since closing empties the slot that holds this node.
        onClickBtnClose();
    }

    public void onClickBtnClose()
    {
        if (data is null)
            return;
        AudioManager.instance.playClickButton();
        data.findDataInParent<CampaignPopUpManager.UIData>()?.campaignPopUp.v = null;
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Do(arrived: _ => Owner.PopIn());
        // Redraws when the creative's info changes too, not only when another creative is set.
        wire.Slot(data.adCreative).DirtyOn(creative => creative.ad_creative_info);
    }

    protected override void Redraw(UIData data) =>
        image.setUrl(data.adCreative.v.data?.BannerAddress);

    public sealed class UIData : Data
    {
        public readonly VO<ReferenceData<AdCreative>> adCreative = new();

        public bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
