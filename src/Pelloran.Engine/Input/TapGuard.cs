namespace Pelloran.Engine.Input;

/// <summary>
/// Keeps a double tap one tap. A press that comes within the double-tap time and a fingertip of the
/// last press that counted reaches only what that press could have reached: a target that stood within
/// the pointer's reach then and has neither gone off nor been renewed since, or else the same scene; and
/// only where what was frontmost then is still as it was. So it presses nothing that the tap before
/// brought, a popup, page, panel, scene or new question, and nothing that it uncovered. Such a press is
/// swallowed with its release, and the next is measured from the same press.
/// </summary>
internal sealed class TapGuard(Runtime runtime)
{
    /// <summary>How near a second tap lands to the first: about a fingertip, in pixels of a view 1280 wide.</summary>
    public const float Fingertip = 64;

    private readonly Reach reach = new();
    private Tap? last;

    /// <summary>Counts the taps, the presses of a double tap as one.</summary>
    public int Taps { get; private set; }

    /// <summary>Where the last press that counted came, in pixels of the view.</summary>
    public Vector2? LastPlace => last?.Where;

    /// <summary>Takes note of a press on a target, or on the scene, and answers whether it is to be swallowed.</summary>
    public bool Swallows(Tap press, PointerTarget? target, bool screenOnly)
    {
        if (last is { } first && IsDouble(first, press))
        {
            if (!Reaches(target, press.Where))
                return true;
        }
        else
            Taps++;
        last = press;
        runtime.Stage.Record(reach, screenOnly);
        return false;
    }

    private bool IsDouble(Tap first, Tap second) =>
        runtime.WallClock.GetElapsedTime(first.At, second.At) <= runtime.Device.DoubleTapTime
        && Vector2.Distance(first.Where, second.Where) / runtime.Screen.Density <= Fingertip;

    private bool Reaches(PointerTarget? target, Vector2 where) =>
        (target is null ? reach.Scene == runtime.Scenes.Root : reach.Held(target))
        && reach.IsUnchangedAt(runtime.Stage.OnScreen(where));

    /// <param name="At">A timestamp of the run's wall clock.</param>
    /// <param name="Where">In pixels of the view.</param>
    internal readonly record struct Tap(long At, Vector2 Where);
}
