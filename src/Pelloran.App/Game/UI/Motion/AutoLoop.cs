/*
 * Starts a looping tween when the component starts: a subclass's Begin supplies the movement, and
 * OnStart adds the easing and the loop. The fields are read at that moment, so set them
 * beforehand.
 */
namespace Pelloran.Game.UI;

/// <summary>Keeps its object moving for ever.</summary>
public abstract class AutoLoop : Component
{
    public LoopType loopType = LoopType.PingPong;
    public Curve easeType = Ease.InOutQuad;
    public float time = 0.4f;

    protected abstract Tween Begin();

    protected override void OnStart() => Begin().Eased(easeType).Looped(loopType);
}

public sealed class AutoLoopPosition : AutoLoop
{
    public Vector3 deltaPos = new(0.2f, 0.2f, 0);

    protected override Tween Begin() => Owner.MoveBy(deltaPos.WithZ(0), time);
}

public sealed class AutoLoopScale : AutoLoop
{
    public float ratioScl = 1.2f;

    /// <summary>
    /// The target is fixed from the scale at the start.
    /// </summary>
    protected override Tween Begin() => Owner.ScaleTo(Owner.LocalScale * ratioScl, time);
}
