namespace Pelloran.Game.Farm.Scenery;

/// <summary>One piece of a layer, placed by its centre.</summary>
public sealed class FarmScreenLayerParallaxItem : Component
{
    /// <summary>None for a piece that only carries props.</summary>
    public SpriteRenderer? spr;
    public required float lengthItem;

    public float X
    {
        get => Owner.Position.X;
        set => Owner.Position = Owner.Position.WithX(value);
    }

    public float Left => X - lengthItem / 2;
    public float Right => X + lengthItem / 2;
}
