using Pelloran.Promo.CrossAdsS.AskS;
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.Images;

namespace Pelloran.Promo.Banners;

/// <summary>In a run that was given to the banner: draws one, waits for its picture and opens it, once.</summary>
[StoredIn("CrossAdsS")]
public sealed class CampaignPopUpManager : UIBehavior<CampaignPopUpManager.UIData>
{
    public Template<CampaignPopUpUI> campaignPopUpTemplate = CampaignPopUpUI.Template;

    protected override UIData OwnNode => UIData.instance;

    /// <summary>
    /// Draws the banner of a run that a reply gives to one, as the reply is read: its picture may be
    /// an app's icon too, which is to come once, at the banner's size, whoever asks for it first.
    /// </summary>
    public static AdCreative? DrawFor(Success reply)
    {
        var chosen = UIData.instance.chosenAdCreative;
        if (chosen.v.data is null && PopUpManager.GivesRunToBanner(reply))
            chosen.v = BannerCaps.Draw(BannersOf(reply), Runtime.Current.Random);
        return chosen.v.data;
    }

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
        // Drawn as the reply was read, unless the reply came some other way.
        data.chosenAdCreative.v =
            data.chosenAdCreative.v.data
            ?? BannerCaps.Draw(BannersOf(CrossAdsManager.instance.Reply), Random);
        if (
            data.chosenAdCreative.v.data is not { BannerAddress.Length: > 0 } banner
            || !ImageLoader.instance.Fetch(banner.BannerAddress, RemoteImages.LargestShown).IsReady
        )
            return;

        data.alreadyShow.v = true;
        BannerCaps.CountImpression(banner);
        data.campaignPopUp.Put(new CampaignPopUpUI.UIData { adCreative = { v = banner } });
    }

    private static IEnumerable<AdCreative> BannersOf(Success? reply) =>
        reply?.campaigns.vs.SelectMany(campaign => campaign.CreativesOf(AdCreative.BannerFormat))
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
