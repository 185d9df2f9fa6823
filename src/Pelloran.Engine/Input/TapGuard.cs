namespace Pelloran.Engine.Input;

/// <summary>
/// Keeps a double tap one tap. A press that comes within the double-tap time and a fingertip of the
/// last press that counted reaches only what stood at its spot when that press came: the target that
/// was frontmost there then, if it has neither gone off nor been renewed since, or else, where none
/// was, the same scene. So it presses nothing that the tap before brought, a popup, page, panel, scene
/// or new question, nothing that it uncovered, and nothing that has moved, scrolled or slid under the
/// finger since. Such a press is swallowed with its release, and the next is measured from the same
/// press. A press that was taken as a drag, or lost, starts no double tap.
/// </summary>
internal sealed class TapGuard(Runtime runtime)
{
    /// <summary>How near a second tap lands to the first: about a fingertip, in pixels of a view 1280 wide.</summary>
    public const float Fingertip = 64;

    private readonly Reach reach = new();
    private Tap? last;
    private bool lastWasNoTap;

    /// <summary>Counts the taps, the presses of a double tap as one.</summary>
    public int Taps { get; private set; }

    /// <summary>Where the last press that counted came, in pixels of the view.</summary>
    public Vector2? LastPlace => last?.Where;

    /// <summary>Takes note of a press on a target, or on the scene, and answers whether it is to be swallowed.</summary>
    public bool Swallows(Tap press, PointerTarget? target, bool screenOnly)
    {
        if (last is { } first && !lastWasNoTap && IsDouble(first, press))
        {
            if (!Reaches(target, press.Where))
                return true;
        }
        else
            Taps++;
        (last, lastWasNoTap) = (press, false);
        runtime.Stage.Record(reach, screenOnly);
        return false;
    }

    /// <summary>Takes the last press that counted as no tap, a drag or a lost press: the next is a first press.</summary>
    public void MeasureNextAsFirst() => lastWasNoTap = true;

    private bool IsDouble(Tap first, Tap second) =>
        runtime.WallClock.GetElapsedTime(first.At, second.At) <= runtime.Device.DoubleTapTime
        && Vector2.Distance(first.Where, second.Where) / runtime.Screen.Density <= Fingertip;

    private bool Reaches(PointerTarget? target, Vector2 where) =>
        (target is not null || reach.Scene == runtime.Scenes.Root)
        && reach.IsStillFrontmostAt(runtime.Stage.OnScreen(where), target);

    /// <param name="At">A timestamp of the run's wall clock.</param>
    /// <param name="Where">In pixels of the view.</param>
    internal readonly record struct Tap(long At, Vector2 Where);
}
