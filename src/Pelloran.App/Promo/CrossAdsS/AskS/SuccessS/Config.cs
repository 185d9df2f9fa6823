using System.Text.Json;

namespace Pelloran.Promo.CrossAdsS.AskS.SuccessS;

/// <summary>The settings that the maker can change from afar.</summary>
public sealed class Config : Data
{
    /// <summary>The one text that turns a switch on.</summary>
    public const string On = "1";

    public readonly VO<string> show_popup_login = new("");

    /// <summary>Every version below this one has to update.</summary>
    public readonly VO<string> force_update_appversion = new("");
    public readonly VO<string> show_popup_rate_app = new("");
    public readonly VO<string> show_popup_mellu_library = new("");

    /// <summary>The prefixes with which a phone number may begin.</summary>
    public readonly LO<string> phone_verify = new();
    public readonly VO<string> fanpage = new("");
    public readonly VO<string> hotline = new("");

    public void parseJson(JsonElement json)
    {
        json.Read("show_popup_login", show_popup_login);
        json.Read("force_update_appversion", force_update_appversion);
        json.Read("show_popup_rate_app", show_popup_rate_app);
        json.Read("show_popup_mellu_library", show_popup_mellu_library);
        phone_verify.copyList(
            json.TextAt("phone_verify") is { Length: > 0 } prefixes ? prefixes.Split(',') : []
        );
        json.Read("fanpage", fanpage);
        json.Read("hotline", hotline);
    }

    public void reset() => parseJson(default);
}
