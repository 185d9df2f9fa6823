namespace Pelloran.Game.Runner;

public enum MINIGAME_ENEMY
{
    BOMB,
    RESCUSE_GROUP,
    SKYBOMB,
    FIREWORK,
    WAVE,
    FUSE,
}

/// <summary>An item planned on a platform of level y; the note is a rescue group's count.</summary>
public readonly record struct MGItemMap(float x, float y, MINIGAME_ENEMY typeE, int note = 0);
