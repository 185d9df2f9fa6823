/*
 * Holds the Show cycle until the drawn app's icon is ready or has failed, and then moves on to
 * WaitNext. Only a ready icon puts the app in the button's queue.
 */
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.Images;

namespace Pelloran.Promo.MoreGames.MoreGameS;

[StoredIn("CrossAdsS.MoreGameS")]
public sealed class WaitImage : Show.State
{
    public readonly VO<ReferenceData<AdCreative>> adCreative = new();

    public override Type getType() => Type.WaitImage;
}

/// <summary>Hands the drawn app to the button once its icon is there. One whose icon fails misses its turn.</summary>
public sealed class WaitImageUpdate : UpdateBehavior<WaitImage>
{
    protected override void Follow(Wiring wire, WaitImage data) => wire.DirtyOnDownloads();

    protected override void Step(WaitImage data)
    {
        if (data.adCreative.v.data is not { } app)
            return;
        var icon = ImageLoader.instance.Fetch(app.IconAddress, RemoteImages.LargestIcon);
        if (icon.IsReady && data.findDataInParent<BtnMoreGameManagerUI.UIData>() is { } manager)
        {
            var button = manager.btnMoreGame.newOrOld<BtnMoreGameUI.UIData>();
            // Queued before the slot is filled, so a new button finds its first app waiting when
            // it appears.
            button.next.add(app);
            manager.btnMoreGame.v = button;
        }
        // A failed icon also ends the wait, or one bad image would stop the cycle. While the
        // download runs, neither holds and the phase stays.
        if (icon.IsReady || icon.HasFailed)
            data.findDataInParent<Show>()?.state.Ensure<WaitNext>();
    }
}
