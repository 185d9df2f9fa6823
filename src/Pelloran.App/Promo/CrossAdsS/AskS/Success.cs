using System.Text.Json;
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;

namespace Pelloran.Promo.CrossAdsS.AskS;

/// <summary>The server's reply. It stays for the rest of the run, so its records may be kept.</summary>
public sealed class Success : Ask.State
{
    public readonly VO<string> result = new("");
    public readonly VD<AppInfo> appinfo = new(new AppInfo());
    public readonly LD<Campaign> campaigns = new();
    public readonly VD<Config> config = new(new Config());

    public bool IsUsable => result.v.Equals("success", StringComparison.OrdinalIgnoreCase);

    /// <summary>The first more-games creative of each campaign whose app is not on this device.</summary>
    public IEnumerable<AdCreative> PromotedApps =>
        campaigns
            .vs.Where(campaign => !campaign.alreadyInstalled.v)
            .SelectMany(campaign => campaign.CreativesOf(AdCreative.LibraryFormat).Take(1));

    public override Type getType() => Type.Success;

    public void parseJson(JsonElement json)
    {
        json.Read("result", result);
        appinfo.Ensure<AppInfo>().parseJson(json.At("appinfo"));
        json.Read("campaigns", campaigns, (campaign, value) => campaign.parseJson(value));
        config.Ensure<Config>().parseJson(json.At("config"));
    }
}
