/*
 * Collects the ids of the runners that bump into it, and at hp different ones marks itself removed
 * and has the pool take it back; enabling clears both for the next use.
 */
namespace Pelloran.Game.Runner;

/// <summary>A wall that breaks once enough different runners have bumped into it.</summary>
public sealed class MGBarrier : Component, IMobZombie
{
    public bool isActive;
    public int hp = 2;

    private readonly HashSet<int> listIDZombieCollision = [];
    private bool isRemove;

    public void AddIDCollision(int runnerId)
    {
        // A repeated id adds nothing: with hp at 2, ids 7, 7 and 9 break it at the 9.
        if (listIDZombieCollision.Add(runnerId) && listIDZombieCollision.Count == hp)
            RemoveSelf();
    }

    public void SetActive(bool active) => isActive = active;

    public void RemoveSelf()
    {
        isRemove = true;
        After(0, () => Runtime.Scenes.Pool.Release(Owner));
    }

    public void Reset()
    {
        listIDZombieCollision.Clear();
        isRemove = false;
    }

    public bool IsRemove() => isRemove;

    protected override void OnEnable() => Reset();
}
