/*
 * Holds what one creative shows, filled by parseJson from the reply's ad_creative_info object.
 * Each parse overwrites every field: a value that is missing or does not parse becomes an empty
 * text, 0 or DateTime.MinValue, so nothing stays from an earlier parse. AdCreative reads the
 * picture and link fields and supplies their fallbacks.
 */
using System.Text.Json;

namespace Pelloran.Promo.CrossAdsS.AskS.SuccessS;

/// <summary>What a creative shows, and how often.</summary>
public sealed class AdCreativeInfo : Data
{
    public readonly VO<string> title = new("");
    public readonly VO<string> text = new("");
    public readonly VO<string> cta_text = new("");
    public readonly VO<string> image = new("");
    /// <summary>
    /// Empty makes getAppIcon take image instead.
    /// </summary>
    public readonly VO<string> icon_image = new("");
    /// <summary>
    /// Empty makes getLinkStore take the campaign's url instead.
    /// </summary>
    public readonly VO<string> click_url = new("");
    public readonly VO<DateTime> start_time = new(DateTime.MinValue);
    public readonly VO<DateTime> end_time = new(DateTime.MinValue);

    /// <summary>The launches from one banner to the next; below 1 it never shows.</summary>
    public readonly VO<int> show_rate_open_app = new(0);
    public readonly VO<int> max_impression = new(0);
    public readonly VO<int> max_click = new(0);

    public void parseJson(JsonElement json)
    {
        json.Read("title", title);
        json.Read("text", text);
        json.Read("cta_text", cta_text);
        json.Read("image", image);
        json.Read("icon_image", icon_image);
        json.Read("click_url", click_url);
        json.Read("start_time", start_time);
        json.Read("end_time", end_time);
        json.Read("show_rate_open_app", show_rate_open_app);
        json.Read("max_impression", max_impression);
        json.Read("max_click", max_click);
    }

    public void reset() => parseJson(default);
}
