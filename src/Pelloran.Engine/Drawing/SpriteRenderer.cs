namespace Pelloran.Engine.Drawing;

/// <summary>Shows a sprite at its own size in world units, with its pivot on the object.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The part that shows, in shares of the sprite from its lower left corner; null for all.</summary>
    public Rect? Visible { get; set; }

    /// <summary>The upright rectangle that it covers in the world.</summary>
    public Rect WorldBounds => (Sprite?.Bounds ?? default).Transformed(Owner.LocalToWorld);

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is not { Bounds: var bounds })
            return;
        if (Visible is { } part)
            context.Canvas.ClipRect(
                new Rect(bounds.Min + bounds.Size * part.Min, bounds.Size * part.Size).ToSkia()
            );
        context.DrawSprite(Sprite, Color);
    }
}
