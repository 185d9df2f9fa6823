namespace Pelloran.Game.Runner;

public enum TYPE_ZOMBIE_ACTION
{
    NONE = 0,
    JUMP_SHORT = NONE,
    JUMP_LONG = 1,
    RELEASE_JUMP_LONG = 2,
}

/// <summary>A press or a release, which each runner acts on when it gets to where the lead was.</summary>
public sealed record ActionZombie(float posXAction, TYPE_ZOMBIE_ACTION typeAction);
