/*
 * Reports an army runner's fate to the game manager: death and falling out of play both go through
 * RemoveZombie, a fuse that it uses up fuses the whole army, and a rescue group is caught only by
 * an army of at least its countToRescue.
 */
namespace Pelloran.Game.Runner;

/// <summary>One member of the army.</summary>
public sealed class MGZombie : MGRunner
{
    public const float Scale = 0.15f;

    protected override float FigureScale => Scale;

    public override void Dying() => gameManager.RemoveZombie(this);

    public override void OnTrigger(SceneObject other)
    {
        if (other.Tag != Tags.Fuse)
            base.OnTrigger(other);
        else if (UseUp(other))
        {
            PlayHit();
            gameManager.FuseToBigZombie();
        }
    }

    protected override void Meet(MGZombieRescueGroup group)
    {
        if (gameManager.listZombie.Count >= group.countToRescue)
            gameManager.CatchRescueGroup(group);
    }

    protected override void OnOutOfPlay() => Dying();
}
