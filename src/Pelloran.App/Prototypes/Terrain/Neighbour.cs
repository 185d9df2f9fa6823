/*
 * Gives each side one bit, so a corner is two sides combined: LeftTop is 3.
 */
namespace Pelloran.Prototypes.Terrain;

[Flags]
public enum Neighbour
{
    None = 0,
    Left = 1,
    Top = 2,
    Right = 4,
    Bottom = 8,
    LeftTop = Left | Top,
    RightTop = Right | Top,
    LeftBottom = Left | Bottom,
    RightBottom = Right | Bottom,
}
