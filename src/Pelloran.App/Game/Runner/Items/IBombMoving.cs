namespace Pelloran.Game.Runner;

public enum TYPE_ZOMBIE_BOMB
{
    STATIC,
    SLOW_MOVING,
}

/// <summary>A bomb's way of moving. Every bomb stays where the map put it, so none has work to do.</summary>
public interface IBombMoving
{
    void UpdateMove();
}

public sealed class StandBomb : IBombMoving
{
    public void UpdateMove() { }
}

public sealed class MoveBomb : IBombMoving
{
    public MoveBomb(MGBomb bomb, float speed) { }

    public void UpdateMove() { }
}
