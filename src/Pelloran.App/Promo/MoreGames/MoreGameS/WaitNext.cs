/*
 * Rests the Show cycle for ten seconds and then puts Choose back, which draws the next app.
 */
namespace Pelloran.Promo.MoreGames.MoreGameS;

[StoredIn("CrossAdsS.MoreGameS")]
public sealed class WaitNext : Show.State
{
    public override Type getType() => Type.WaitNext;
}

public sealed class WaitNextUpdate : UpdateBehavior<WaitNext>
{
    private const float TurnTime = 10;

    private Routine? nextRoutine;

    public override bool isShouldDisableUpdate() => false;

    protected override void Step(WaitNext data) => startRoutine(ref nextRoutine, TaskNext(data));

    private static IEnumerable<Wait> TaskNext(WaitNext pause)
    {
        yield return Wait.Seconds(TurnTime);
        // The Show is looked up only after the wait; if there is none by then, nothing happens.
        pause.findDataInParent<Show>()?.state.Ensure<Choose>();
    }
}
