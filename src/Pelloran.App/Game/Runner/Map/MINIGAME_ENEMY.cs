namespace Pelloran.Game.Runner;

/// <summary>The kinds of item on a platform.</summary>
public enum MINIGAME_ENEMY
{
    BOMB,
    RESCUSE_GROUP,
    SKYBOMB,
    FIREWORK,

    /// <summary>The wing pickup.</summary>
    WAVE,
    FUSE,
}
