using Pelloran.Promo.CrossAdsS.AskS.SuccessS;

namespace Pelloran.Promo.MoreGames;

/// <summary>Moves the highlight from app to app among the rows in view.</summary>
public sealed class ShakeUpdate : UpdateBehavior<Shake>
{
    public const float CoolDown = 2;

    /// <summary>How often it draws in the hope of another app than the highlighted one.</summary>
    private const int Draws = 6;

    private readonly List<ReferenceData<AdCreative>> allItems = [];

    public override bool isShouldDisableUpdate() => false;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (
            data is not { } shake
            || shake.findDataInParent<MoreGamePopUpUI.UIData>() is not { } popup
        )
            return;
        GatherApps(popup.moreGameAdapter.v);
        if (allItems.Count == 0)
            return;

        if (shake.adCreative.v.data is null)
        {
            shake.adCreative.v = popup.adCreativeOpen.v.data ?? Random.Pick(allItems);
            shake.time.v = 0;
            return;
        }
        shake.time.v += Time.Delta;
        if (shake.time.v < CoolDown)
            return;
        shake.time.v -= CoolDown;
        Move(shake);
    }

    private void GatherApps(MoreGameAdapter.UIData? list)
    {
        allItems.Clear();
        if (list is null)
            return;
        foreach (var holder in list.holders.vs)
        {
            if (holder is { root.Active: true, row.v.data: { } row })
                allItems.AddRange(row.adCreatives.vs);
        }
    }

    private void Move(Shake shake)
    {
        // Taken away first, so that a lone app is told to wiggle again.
        if (allItems.Count == 1)
            shake.adCreative.v = null;
        var previous = shake.adCreative.v;
        for (var draw = 0; draw < Draws && shake.adCreative.v == previous; draw++)
            shake.adCreative.v = Random.Pick(allItems);
    }
}
