/*
 * Holds one promoted app and its creatives, read from one element of the reply's campaigns.
 * Callers pick creatives by format through CreativesOf, and a creative without a link of its own
 * looks up to this campaign for url.
 */
using System.Text.Json;

namespace Pelloran.Promo.CrossAdsS.AskS.SuccessS;

/// <summary>One promoted app.</summary>
public sealed class Campaign : Data
{
    public readonly VO<string> id = new("");

    /// <summary>The promoted app's id in its store.</summary>
    public readonly VO<string> appid = new("");
    public readonly VO<string> url = new("");
    public readonly VO<string> priority = new("");
    public readonly VO<string> order = new("");
    public readonly LD<AdCreative> ad_creatives = new();

    /// <summary>Never set, so every campaign is promoted.</summary>
    public readonly VO<bool> alreadyInstalled = new(false);

    public static bool CheckAppInstalled(string appID) => Runtime.Current.Device.HasApp(appID);

    /// <summary>
    /// Matches adformat_name, not adformat_id, and case counts.
    /// </summary>
    public IEnumerable<AdCreative> CreativesOf(string format) =>
        ad_creatives.vs.Where(creative => creative.adformat_name.v == format);

    public void parseJson(JsonElement json)
    {
        json.Read("id", id);
        json.Read("appid", appid);
        json.Read("url", url);
        json.Read("priority", priority);
        json.Read("order", order);
        // Read empties the list first, so parsing again replaces the creatives instead of adding
        // to them.
        json.Read("ad_creatives", ad_creatives, (creative, value) => creative.parseJson(value));
        alreadyInstalled.v = false;
    }
}
