/*
 * Holds a tag name as a constant, for code to share.
 */
namespace Pelloran.Shell.Props;

public static class TAG
{
    public const string TAG_ENEMY = "Enemy";
}
