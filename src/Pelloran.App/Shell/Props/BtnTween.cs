/*
 * Animates the scale of ctx between a rest scale and onDownScale. Press, release and cancel all go
 * through HeadFor, which sets the two ends and starts the Scale routine only if none is running.
 * The routine reads those shared fields anew each frame, so a change of direction reaches it while
 * it runs.
 */
namespace Pelloran.Shell.Props;

/// <summary>Shrinks <see cref="ctx"/> while its own object is pressed.</summary>
public sealed class BtnTween : PointerTarget
{
    public required SceneObject ctx;
    public Vector3 onDownScale = new(0.9f);
    public float tweenDuration = 0.1f;

    /// <summary>Off, it springs back without waiting for the release.</summary>
    public bool canButtonBeHeldDown = true;

    private Vector3 onUpScale;
    private Vector3 tweenStartingScale;
    private Vector3 tweenTargetScale;
    private Routine? tween;

    protected override bool WatchesChildren => true;

    protected override void OnCreate() => onUpScale = Owner.LocalScale;

    protected override void OnEnable()
    {
        // A tween left from before would go on to overwrite the rest scale set next.
        tween?.Stop();
        ctx.LocalScale = onUpScale;
    }

    protected override void OnPress(PointerEvent pointer)
    {
        ctx.LocalScale = onUpScale;
        HeadFor(onDownScale);
    }

    protected override void OnRelease(PointerEvent pointer) => HeadFor(onUpScale);

    protected override void OnCancel() => HeadFor(onUpScale);

    // A tween under way keeps its clock and only changes its two ends.
    private void HeadFor(Vector3 scale)
    {
        (tweenStartingScale, tweenTargetScale) = (ctx.LocalScale, scale);
        // Without a duration there is nothing to interpolate, so the scale jumps straight to its
        // target.
        if (tweenDuration <= 0)
            ctx.LocalScale = scale;
        else if (tween is not { IsRunning: true })
            tween = Run(Scale());
    }

    private IEnumerable<Wait> Scale()
    {
        // Unscaled time keeps the button moving when game time is slowed or stopped. With the
        // default 0.1 seconds, a press from scale 1 to 0.9 stands at 0.95 after 0.05 seconds.
        for (var elapsed = 0f; elapsed < tweenDuration; elapsed += Time.UnscaledDelta)
        {
            ctx.LocalScale = Vector3.Lerp(
                tweenStartingScale,
                tweenTargetScale,
                elapsed / tweenDuration
            );
            yield return Wait.Frame;
        }
        ctx.LocalScale = tweenTargetScale;
        // Only a finished shrink with canButtonBeHeldDown off goes further: the ends are swapped
        // and a nested run leads back to the rest scale, where it stops here.
        if (canButtonBeHeldDown || tweenTargetScale == onUpScale)
            yield break;
        (tweenStartingScale, tweenTargetScale) = (tweenTargetScale, onUpScale);
        yield return Wait.For(Scale());
    }
}
