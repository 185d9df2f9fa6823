namespace Pelloran.Game.Runner;

/// <summary>A bomb or a pickup; its object's tag says which.</summary>
public sealed class MGBomb : Component, IMobZombie
{
    public IBombMoving? movingUpdate;
    public TYPE_ZOMBIE_BOMB typeBomb;

    /// <summary>Only an active one acts when it is touched.</summary>
    public bool isActive;

    public void SetActive(bool active) => isActive = active;

    // Whoever touches it takes it away.
    public void RemoveSelf() { }

    public void Reset() => isActive = true;

    public bool IsRemove() => false;
}
