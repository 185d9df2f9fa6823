/*
 * Specialises MGRunner for the fused army. CloneSke gives it a figure and resets the blinking,
 * Flask is called once a frame to blink, and PoolSke gives the figure back. Contacts come through
 * the base class, with Dying left empty and rescue groups handed to the game manager.
 */
namespace Pelloran.Game.Runner;

/// <summary>The fused army: bombs cannot hurt it, and it frees every friend.</summary>
public sealed class MGBigZombie : MGRunner
{
    private const float BlinkTime = 0.3f;

    private static readonly Color COLOR_DIM = new(0.9f, 0.9f, 0.9f);
    private static readonly Color COLOR_W = Color.White;

    private bool isFlask;
    private float counttimeFlask;

    protected override float FigureScale => 2 * MGZombie.Scale;

    public override void CloneSke(
        ITemplate<SceneObject> template,
        Vector3 position,
        MGGamePlayManager run
    )
    {
        // The blink state is reset with each new figure, so an earlier blink does not carry over.
        base.CloneSke(template, position, run);
        (isFlask, counttimeFlask) = (false, 0);
    }

    public void PoolSke()
    {
        // The colour is restored before release, or the pool would hold a figure that is still
        // dimmed.
        ske.Color = COLOR_W;
        Runtime.Scenes.Pool.Release(ske.Owner);
        ske = null!;
    }

    /// <summary>One frame of the blinking that warns of the split.</summary>
    public void Flask()
    {
        if ((counttimeFlask += Time.Delta) <= BlinkTime)
            return;
        // isFlask starts false, so the first switch, after 0.3 seconds, paints white and the dim
        // colour first comes at about 0.6.
        ske.Color = isFlask ? COLOR_DIM : COLOR_W;
        (isFlask, counttimeFlask) = (!isFlask, 0);
    }

    /// <summary>
    /// A bomb is still used up with its puff and sound; just the harm is left out.
    /// </summary>
    public override void Dying() { }

    public override void OnTrigger(SceneObject other)
    {
        // The base trigger handler has no case for rescue groups, so they are sent through the
        // contact path, which also skips a group already being caught.
        if (other.Tag == Tags.RescueGroup)
            OnContact(other);
        else
            base.OnTrigger(other);
    }

    protected override void Meet(MGZombieRescueGroup group)
    {
        Effects.Play(Effects.Puff, group.Owner.Position);
        gameManager.CatchRescueGroup(group);
    }

    protected override void OnOutOfPlay() => gameManager.RemoveBigZombie(this);
}
