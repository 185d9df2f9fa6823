namespace Pelloran.Engine.Input;

/// <summary>
/// Keeps the second tap of a double tap from pressing what the first one uncovered. Once armed, the
/// next press that comes within the double-tap time of the one before and near it is swallowed with its
/// release, and so is each press that follows the swallowed one as closely; any other press disarms it.
/// </summary>
internal sealed class TapGuard(Runtime runtime)
{
    /// <summary>How near a second tap lands to the first: about a fingertip, in pixels of a view 1280 wide.</summary>
    public const float Fingertip = 64;

    private Tap? last;
    private bool armed;

    /// <summary>Guards the last press, down or up by now; nothing when there has been none.</summary>
    public void Arm() => armed = last is not null;

    /// <summary>Takes note of a press, and answers whether it is to be swallowed.</summary>
    public bool Swallows(Tap press)
    {
        armed = armed && last is { } first && IsDouble(first, press);
        last = press;
        return armed;
    }

    private bool IsDouble(Tap first, Tap second) =>
        runtime.WallClock.GetElapsedTime(first.At, second.At) <= runtime.Device.DoubleTapTime
        && Vector2.Distance(first.Where, second.Where) / runtime.Screen.Density <= Fingertip;

    /// <param name="At">A timestamp of the run's wall clock.</param>
    /// <param name="Where">In pixels of the view.</param>
    internal readonly record struct Tap(long At, Vector2 Where);
}
