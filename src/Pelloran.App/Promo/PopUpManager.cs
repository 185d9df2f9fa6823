using Pelloran.Promo.Banners;
using Pelloran.Promo.CrossAdsS.AskS;
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.MoreGames;
using Pelloran.Promo.Versions;

namespace Pelloran.Promo;

/// <summary>Decides, once in a run, which one promotion may open by itself.</summary>
[StoredIn("CrossAdsS")]
public sealed class PopUpManager : UIBehavior<PopUpManager.UIData>
{
    private readonly ServerAppVersionCheckChange serverAppVersionCheckChange = new();

    /// <summary>How many times the app has been launched, this launch included.</summary>
    public static int CountOpenApp
    {
        get => Runtime.Current.Preferences.GetInt(Prefs.KEY_NOTI_COUNTER_OPEN_APP);
        set
        {
            Runtime.Current.Preferences.SetInt(Prefs.KEY_NOTI_COUNTER_OPEN_APP, value);
            Runtime.Current.Preferences.Save();
        }
    }

    protected override UIData OwnNode => UIData.instance;

    /// <summary>Puts the chooser and the two popups that it chooses between on an object of the overlay.</summary>
    public static SceneObject Build(SceneObject host)
    {
        host.Add<PopUpManager>();
        host.Child("MoreGamePopUp", Place.Full).Add<MoreGamePopUpManager>();
        host.Child("CampaignPopUp", Place.Full).Add<CampaignPopUpManager>();
        return host;
    }

    /// <summary>Unix seconds; a time that is not marked as UTC counts as local.</summary>
    public static long ConvertToTimestamp(DateTime time) =>
        new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeSeconds();

    protected override void Follow(Wiring wire, UIData data) =>
        wire.Counter(serverAppVersionCheckChange);

    protected override void Redraw(UIData data)
    {
        if (
            data.sub.v != UIData.Sub.None
            || ForceUpdateVersionManager.IsForceUpdate()
            || !AppInfo.Can_Show_UI_When_ServerAppVersion_Compare_Application_Version(false)
        )
            return;
        data.sub.v =
            CrossAdsManager.instance.UsableReply is { } reply && GivesRunToBanner(reply)
                ? UIData.Sub.Campaign
                : UIData.Sub.CrossAds;
    }

    /// <summary>
    /// Whether a run with this reply is given to a banner: the reply says "success", the version
    /// gate is open for it, and some campaign's first banner is due. It is known as soon as the
    /// reply is read; a forced update, which waits on the overlay, may still stop the choice.
    /// </summary>
    public static bool GivesRunToBanner(Success reply) =>
        reply.IsUsable && AppInfo.IsOpenBy(reply) && reply.campaigns.vs.Exists(HasBannerDue);

    private static bool HasBannerDue(Campaign campaign) =>
        campaign.CreativesOf(AdCreative.BannerFormat).FirstOrDefault() is { } first
        && BannerCaps.IsDue(first);

    public sealed class UIData : Data
    {
        public readonly VO<Sub> sub = new(Sub.None);

        public enum Sub
        {
            None,

            /// <summary>The campaign banner.</summary>
            Campaign,

            /// <summary>The more-games popup.</summary>
            CrossAds,
        }

        public static UIData instance => Runtime.Current.Single<UIData>();

        public static UIData get() => instance;
    }
}
