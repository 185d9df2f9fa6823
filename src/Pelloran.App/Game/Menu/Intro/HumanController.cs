/*
 * Plays a randomly picked clip once, waits for its listed seconds and picks again, for as long as
 * the component is enabled. Disabling stops the loop, and enabling starts a new one.
 */
namespace Pelloran.Game.Menu;

/// <summary>Keeps the guide busy with one idle gesture after another.</summary>
public sealed class HumanController(Figure ske) : Component
{
    /// <summary>
    /// Fidget waits by these seconds, so a figure shorter than its clip would cut the gesture off.
    /// </summary>
    private static readonly (string Clip, float Seconds)[] Gestures =
    [
        ("idle", 1.333f),
        ("idle2", 1.333f),
        ("idle3", 1.167f),
        ("hello", 1.167f),
    ];

    protected override void OnEnable() => Run(Fidget());

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Fidget()
    {
        while (true)
        {
            var (clip, seconds) = Random.Pick(Gestures);
            ske.Play(clip, loop: false);
            yield return Wait.Seconds(seconds);
        }
    }
}
