namespace Pelloran.Game.Runner;

public enum MINIGAME_STATE
{
    COOLDOWN,
    PLAY,
    PAUSE,
    END,
}

/// <summary>What stands for the player.</summary>
public enum MINIGAME_ZOMBIE_PRESENT
{
    ARMY,
    WAVE,

    /// <summary>The army fused into the big dinosaur.</summary>
    FUSE,
}
