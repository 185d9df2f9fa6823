using Pelloran.Promo.CrossAdsS;
using Pelloran.Promo.CrossAdsS.AskS;
using Pelloran.Promo.Versions;

namespace Pelloran.Promo;

/// <summary>How a component hears of the remote configuration.</summary>
public static class ConfigurationWiring
{
    /// <summary>Follows the configuration client down to its reply, whenever that comes.</summary>
    public static Followed<Success> Reply(this Wiring wire) =>
        wire.Slot(CrossAdsManager.instance.state).As<Ask>().Slot(ask => ask.state).As<Success>();

    /// <summary>Goes dirty whenever the apps that are promoted may have changed.</summary>
    public static void DirtyOnCampaigns(this Wiring wire) =>
        wire.Reply()
            .DirtyOn(reply => reply.result)
            .Slot(reply => reply.campaigns)
            .DirtyOn(campaign => campaign.alreadyInstalled)
            .Slot(campaign => campaign.ad_creatives)
            .DirtyOn(creative => creative.ad_creative_info);

    /// <summary>Runs one of the component's own counters while it is bound, and goes dirty with it.</summary>
    public static void Counter(this Wiring wire, ConfigurationCheckChange counter) =>
        wire.Node(counter)
            .DirtyOn(own => own.change)
            .Do(arrived: own => own.setData(), left: own => own.removeData());
}
