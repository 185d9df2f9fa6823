/*
 * A countdown stepped from OnFrame starts the hint routine on reaching zero; a held pointer
 * restarts the countdown and cuts a running hint short.
 */
namespace Pelloran.Game.Cave;

// While the child does nothing, the broom shows itself on a place that still needs sweeping.
public sealed partial class LetterDraw
{
    private const float FirstHintAfter = 1.5f;
    private const float HintAfter = 3;
    private const float HintSeconds = 2;
    private const float HintStrokes = 3;
    private const float HintStrokeReach = 0.45f;

    private float cooldownShowTutorial;
    private Routine? routineShowTutorial;

    private void PostponeHint()
    {
        cooldownShowTutorial = HintAfter;
        if (routineShowTutorial is not { IsRunning: true })
            return;
        routineShowTutorial.Stop();
        // The stopped routine no longer gets to its own LiftBroom, so the broom would stay in
        // view.
        LiftBroom();
    }

    private void CountDownToHint()
    {
        // After the step across zero the count stays there, which bars a second routine until this
        // one ends or a touch rearms it.
        if (cooldownShowTutorial > 0 && (cooldownShowTutorial -= Time.Delta) <= 0)
            routineShowTutorial = Run(AsyncShowTutorial());
    }

    private IEnumerable<Wait> AsyncShowTutorial()
    {
        var spot = (_points is [var first, ..] ? first : Dust_A!.Owner.Position).XY();
        SoundManager.Instance?.Play("ChoiquetTutorial");
        // Three full sine swings: at p = 1/12 the broom is 0.45 right of the spot.
        yield return Wait.Progress(
            HintSeconds,
            p =>
                ShowBroom(
                    spot + Vector2.UnitX * HintStrokeReach * MathF.Sin(p * HintStrokes * MathF.Tau)
                )
        );
        LiftBroom();
        cooldownShowTutorial = HintAfter;
    }
}
