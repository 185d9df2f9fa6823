using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>Shows a sprite at its own size in world units, with its pivot on the object.</summary>
public class SpriteRenderer : Renderer
{
    private const float LightPerGlow = 0.22f;

    private static readonly Color GlowColor = Color.Hex(0xFFE27A);

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The part that shows, in shares of the sprite from its lower left corner; null for all.</summary>
    public Rect? Visible { get; set; }

    /// <summary>A golden halo, and light on the sprite itself: 0 for none, about 2 for dazzling.</summary>
    public float Glow { get; set; }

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

        // The halo is laid on once for each whole unit of strength.
        for (var left = Glow; left > 0; left--)
            context.DrawSprite(Sprite.Halo, GlowColor.WithAlpha(MathF.Min(left, 1) * Color.A));
        context.DrawSprite(Sprite, Color);
        if (Glow > 0)
        {
            var light = context.TintPaint(GlowColor.WithAlpha(Glow * LightPerGlow * Color.A));
            light.BlendMode = SKBlendMode.Plus;
            context.DrawSprite(Sprite, bounds, light, Matrix3x2.Identity);
        }
    }
}
