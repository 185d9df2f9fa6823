namespace Pelloran.Game.Runner;

/// <summary>Something in the runners' way that comes from the pool.</summary>
public interface IMobZombie
{
    void SetActive(bool active);

    void RemoveSelf();

    void Reset();

    bool IsRemove();
}
