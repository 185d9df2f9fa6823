namespace Pelloran.Kit;

/// <summary>Where the round buttons of a screen stand; a slot above 0 continues towards the middle.</summary>
public static class Spots
{
    private const float Margin = 74;

    /// <summary>From one button's centre to the next one's.</summary>
    public const float Step = 122;

    /// <summary>How far from the screen's edges the corner buttons reach.</summary>
    public const float Reach = Margin + Buttons.RoundSize / 2;

    public static Place TopLeft(int slot = 0) => Corner(Anchor.TopLeft, slot);

    public static Place TopRight(int slot = 0) => Corner(Anchor.TopRight, slot);

    public static Place BottomLeft(int slot = 0) => Corner(Anchor.BottomLeft, slot);

    public static Place BottomRight(int slot = 0) => Corner(Anchor.BottomRight, slot);

    private static Place Corner(Vector2 anchor, int slot)
    {
        var inwards = Vector2.One - 2 * anchor;
        return Place.At(anchor, inwards.X * (Margin + slot * Step), inwards.Y * Margin);
    }
}
