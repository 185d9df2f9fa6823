namespace Pelloran.Game.Content;

/// <summary>A dinosaur's calls, as indices into its clips.</summary>
public enum DINOSAUR_VOICE
{
    DOWN,
    EAT,
    JUMP,
    TALK,
    SMELL,
    FAIL,
}
