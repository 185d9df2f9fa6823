using System.Text.Json;

namespace Pelloran.Promo.CrossAdsS.AskS.SuccessS;

/// <summary>One piece of a campaign's promotion: an item of the more-games grid, or a banner.</summary>
public sealed class AdCreative : Data
{
    public const string LibraryFormat = "mellu_library";
    public const string BannerFormat = "popup_banner";

    public readonly VO<string> id = new("");
    public readonly VO<string> adformat_id = new("");
    public readonly VO<string> adformat_name = new("");
    public readonly VD<AdCreativeInfo> ad_creative_info = new(new AdCreativeInfo());

    public AdCreativeInfo Info => ad_creative_info.Ensure<AdCreativeInfo>();

    /// <summary>Where the icon is downloaded from; empty if there is none.</summary>
    public string IconAddress => AddressOf(getAppIcon());

    /// <summary>Where the banner's picture is downloaded from; empty if there is none.</summary>
    public string BannerAddress => AddressOf(Info.image.v);

    /// <summary>The icon as the server names it, which may be a path on the image server.</summary>
    public string getAppIcon() => Info.icon_image.v is { Length: > 0 } icon ? icon : Info.image.v;

    public string getLinkStore() =>
        Info.click_url.v is { Length: > 0 } own ? own : findDataInParent<Campaign>()?.url.v ?? "";

    public void parseJson(JsonElement json)
    {
        json.Read("id", id);
        json.Read("adformat_id", adformat_id);
        json.Read("adformat_name", adformat_name);
        Info.parseJson(json.At("ad_creative_info"));
    }

    public override string ToString() => $"AdCreative {id.v}, {adformat_id.v}, {adformat_name.v}";

    private static string AddressOf(string picture) =>
        picture.Length == 0 || picture.Contains("://", StringComparison.Ordinal)
            ? picture
            : Runtime.Current.BuildSettings.Address("Servers:Images", picture);
}
