using Pelloran.Game.Content;

namespace Pelloran.Game.Gallery;

/// <summary>The dim shapes in the outline that show a child where each bone belongs.</summary>
public sealed class BonePlaces : Component
{
    private const float Depth = -0.1f;
    private const float PulseRate = 6;
    private const float NearGlow = 1.6f;

    private static readonly Color Resting = Color.Hex(0x8CC4FF, 0.55f);
    private static readonly Color Wanted = Color.Hex(0xB4ECFF, 0.9f);

    private readonly List<SpriteRenderer> shapes = [];

    /// <summary>Its object is the outline, whose pivot the bones' offsets start from.</summary>
    public void Show(DinosaurSet dinosaur)
    {
        shapes.ForEach(shape => shape.Owner.DestroyNow());
        shapes.Clear();
        foreach (var shape in dinosaur.Art.Bones)
            shapes.Add(Owner.Sprite(shape, shape.Offset.X, shape.Offset.Y, Depth));
        Rest();
    }

    /// <summary>Pulses the place of the bone in hand, and lights it when letting go would do.</summary>
    public void Beckon(int index, bool isNear)
    {
        var pulse = 0.7f + 0.3f * MathF.Sin(PulseRate * (float)Time.Now);
        shapes[index].Color = isNear ? Wanted : Color.Lerp(Resting, Wanted, pulse);
        shapes[index].Glow = isNear ? NearGlow : 0;
        shapes[index].Owner.LocalPosition = shapes[index].Owner.LocalPosition.WithZ(2 * Depth);
    }

    public void Rest()
    {
        foreach (var shape in shapes)
        {
            (shape.Color, shape.Glow) = (Resting, 0);
            shape.Owner.LocalPosition = shape.Owner.LocalPosition.WithZ(Depth);
        }
    }
}
