using Pelloran.Promo.CrossAdsS.AskS.SuccessS;

namespace Pelloran.Promo;

/// <summary>The addresses of the configuration server, and the report of a tap on a promotion.</summary>
internal static class ConfigurationServer
{
    /// <summary>The address of a call with its query; empty in a build without the server.</summary>
    public static string Address(string path, params IEnumerable<(string Key, string Value)> query)
    {
        var pairs = query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}");
        return Runtime.Current.BuildSettings.Address(
            CrossAdsManager.ServerSetting,
            $"{path}?{string.Join('&', pairs)}"
        );
    }

    /// <summary>
    /// Opens a creative's link and reports the tap, even if the link is refused; but not again for the
    /// second press of a double tap.
    /// </summary>
    public static void OpenAndTrack(AdCreative creative)
    {
        var link = creative.getLinkStore();
        if (Runtime.Current.Urls.IsOpenAlready(link))
            return;
        Runtime.Current.Urls.Open(link);

        var campaign = creative.findDataInParent<Campaign>();
        var address = Address(
            "/api/track_click",
            ("appid", campaign?.appid.v ?? ""),
            ("campaignid", campaign?.id.v ?? ""),
            ("adcreative_id", creative.id.v),
            ("count", "1")
        );
        // Nobody waits for the answer, and disposing the request would abandon it.
        WebRequest.Get(address).Send();
    }
}
