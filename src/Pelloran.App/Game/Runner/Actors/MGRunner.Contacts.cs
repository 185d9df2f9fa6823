/*
 * Decides by tag what happens when a runner touches something. OnContact handles collisions and
 * OnTrigger handles overlaps, and bombs reach SetOffBomb from either. Subclasses supply the
 * outcome through Dying and Meet, while UseUp makes sure an item is active before it takes effect.
 */
using Pelloran.Engine.Physics;

namespace Pelloran.Game.Runner;

public abstract partial class MGRunner : IContactListener
{
    /// <summary>What a bomb does to it.</summary>
    public abstract void Dying();

    public void OnContact(SceneObject other)
    {
        if (other.Tag != Tags.Map)
            Log.Debug($"{Owner} collides with {other}");
        switch (other.Tag)
        {
            // The pattern fails for a missing component or a group that is already being caught,
            // so Meet gets neither.
            case Tags.RescueGroup
                when other.Get<MGZombieRescueGroup>() is { isCatching: false } group:
                Meet(group);
                break;
            case Tags.Bomb:
                SetOffBomb(other);
                break;
            case Tags.Player:
                Log.Debug("coll with player");
                break;
            case Tags.Barrier:
                // The barrier is told this runner's id, and nothing happens to the runner itself
                // here.
                other.Get<MGBarrier>()?.AddIDCollision(idZombie);
                break;
        }
    }

    public virtual void OnTrigger(SceneObject other)
    {
        switch (other.Tag)
        {
            case Tags.Bomb:
                SetOffBomb(other);
                PlayHit();
                break;
            case Tags.Firework:
                // The firework goes off only if the pickup was still active, but the hit sound
                // plays either way.
                if (UseUp(other))
                    gameManager.FireWork();
                PlayHit();
                break;
        }
    }

    protected static void PlayHit() => SoundManager.Instance?.Play("hit");

    protected abstract void Meet(MGZombieRescueGroup group);

    /// <summary>Takes a bomb or pickup away in a puff; false for one that is not active.</summary>
    protected bool UseUp(SceneObject item)
    {
        // The pattern also rejects an object without an MGBomb, so firework pickups need that
        // component too.
        if (item.Get<MGBomb>() is not { isActive: true })
            return false;
        // The puff takes its position from the item, so it is played before the item goes back to
        // the pool.
        Effects.Play(Effects.Puff, item.Position);
        Log.Debug($"Release bomb: {item.Name}");
        Runtime.Scenes.Pool.Release(item);
        return true;
    }

    private void SetOffBomb(SceneObject bomb)
    {
        // An inactive bomb stops here, so it makes no bomb sound and does not call Dying.
        if (!UseUp(bomb))
            return;
        SoundManager.Instance?.Play("bomb");
        Dying();
    }
}
