/*
 * Begins each turn of the Show cycle by drawing a random app from the usable reply and replacing
 * itself with a WaitImage that carries it.
 */
namespace Pelloran.Promo.MoreGames.MoreGameS;

[StoredIn("CrossAdsS.MoreGameS")]
public sealed class Choose : Show.State
{
    public override Type getType() => Type.Choose;
}

public sealed class ChooseUpdate : UpdateBehavior<Choose>
{
    protected override void Follow(Wiring wire, Choose data) => wire.DirtyOnCampaigns();

    protected override void Step(Choose data)
    {
        // With no reply or no apps the pattern fails, and this phase stays until the campaigns
        // change.
        if (CrossAdsManager.instance.UsableReply?.PromotedApps.ToList() is [_, ..] apps)
            data.findDataInParent<Show>()
                ?.state.Put(new WaitImage { adCreative = { v = Random.Pick(apps) } });
    }
}
