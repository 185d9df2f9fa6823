using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.Images;

namespace Pelloran.Promo.Banners;

/// <summary>In a run that was given to the banner: draws one, waits for its picture and opens it, once.</summary>
[StoredIn("CrossAdsS")]
public sealed class CampaignPopUpManager : UIBehavior<CampaignPopUpManager.UIData>
{
    public Template<CampaignPopUpUI> campaignPopUpTemplate = CampaignPopUpUI.Template;

    protected override UIData OwnNode => UIData.instance;

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.DirtyOn(
            data.alreadyShow,
            PopUpManager.UIData.instance.sub,
            AppLoginUI.UIData.instance.canForceOpenLogin
        );
        wire.DirtyOnDownloads();
        wire.Slot(data.campaignPopUp).Show(campaignPopUpTemplate);
    }

    protected override void Redraw(UIData data)
    {
        if (
            data.alreadyShow.v
            || !AppLoginUI.UIData.instance.canForceOpenLogin.v
            || PopUpManager.UIData.instance.sub.v != PopUpManager.UIData.Sub.Campaign
        )
            return;
        data.chosenAdCreative.v =
            data.chosenAdCreative.v.data ?? BannerCaps.Draw(Banners(), Random);
        if (
            data.chosenAdCreative.v.data is not { BannerAddress.Length: > 0 } banner
            || !ImageLoader.instance.Fetch(banner.BannerAddress, RemoteImages.LargestShown).IsReady
        )
            return;

        data.alreadyShow.v = true;
        BannerCaps.CountImpression(banner);
        data.campaignPopUp.Put(new CampaignPopUpUI.UIData { adCreative = { v = banner } });
    }

    private static IEnumerable<AdCreative> Banners() =>
        CrossAdsManager.instance.Reply?.campaigns.vs.SelectMany(campaign =>
            campaign.CreativesOf(AdCreative.BannerFormat)
        )
        ?? [];

    public sealed class UIData : Data
    {
        public readonly VO<bool> alreadyShow = new(false);
        public readonly VO<ReferenceData<AdCreative>> chosenAdCreative = new();
        public readonly VD<CampaignPopUpUI.UIData> campaignPopUp = new();

        public static UIData instance => Runtime.Current.Single<UIData>();

        public static UIData get() => instance;

        public bool processEvent(KeyEvent e) => campaignPopUp.v?.processEvent(e) == true;
    }
}
