using Pelloran.Promo.CrossAdsS.AskS.SuccessS;

namespace Pelloran.Promo.Banners;

/// <summary>How often this device has shown and tapped each banner, and what follows from it.</summary>
internal static class BannerCaps
{
    /// <summary>Whether a banner is under both caps and enough launches have passed since any was shown.</summary>
    public static bool IsDue(AdCreative banner)
    {
        var spacing = banner.Info.show_rate_open_app.v;
        var lastShownAt = Prefs.Instance.GetInt(Prefs.CAMPAIGN_POPUP_OPEN_APP_COUNT);
        return Weight(banner) > 0
            && spacing >= 1
            && PopUpManager.CountOpenApp - lastShownAt >= spacing;
    }

    /// <summary>Draws one of the banners under both caps; the more one has left, the likelier it is.</summary>
    public static AdCreative? Draw(IEnumerable<AdCreative> banners, RandomSource random)
    {
        var candidates = banners.Where(banner => Weight(banner) > 0).ToList();
        if (candidates.Count == 0)
            return null;
        var draw = random.Range(0f, candidates.Sum(Weight));
        var reached = 0f;
        return candidates.Find(banner => (reached += Weight(banner)) >= draw) ?? candidates[0];
    }

    public static void CountImpression(AdCreative banner)
    {
        Raise(CampaignPopUpUI.MakeMaxImpressionKey(banner));
        Prefs.Instance.SetInt(Prefs.CAMPAIGN_POPUP_OPEN_APP_COUNT, PopUpManager.CountOpenApp);
    }

    public static void CountClick(AdCreative banner) =>
        Raise(CampaignPopUpUI.MakeMaxClickKey(banner));

    /// <summary>2 for a new banner, falling with use; 0 once either cap is reached.</summary>
    private static float Weight(AdCreative banner)
    {
        var clicks = ShareLeft(CampaignPopUpUI.MakeMaxClickKey(banner), banner.Info.max_click.v);
        var impressions = ShareLeft(
            CampaignPopUpUI.MakeMaxImpressionKey(banner),
            banner.Info.max_impression.v
        );
        return clicks > 0 && impressions > 0 ? clicks + impressions : 0;
    }

    private static float ShareLeft(string key, int cap) =>
        cap > 0 ? (cap - Prefs.Instance.GetInt(key)) / (float)cap : 0;

    private static void Raise(string key) =>
        Prefs.Instance.SetInt(key, Prefs.Instance.GetInt(key) + 1);
}
