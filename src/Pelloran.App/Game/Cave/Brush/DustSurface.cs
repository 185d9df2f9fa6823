using SkiaSharp;

namespace Pelloran.Game.Cave;

/// <summary>A sprite under a crust of dust that can be wiped away.</summary>
public sealed class DustSurface : SpriteRenderer
{
    /// <summary>
    /// The radius of a wipe, in world units. Its soft rim lies just outside the broom's reach, so dust
    /// still shows on every point that has not been reached.
    /// </summary>
    const float WipeRadius = LetterDraw.Reach + 0.13f;

    DustMask? mask;

    public void CoverAgain()
    {
        mask?.Dispose();
        mask = null;
    }

    /// <summary>Wipes along a line of the world. True when the line ends on a place not yet wiped.</summary>
    public bool Wipe(Vector2 from, Vector2 to)
    {
        if (Sprite is null)
            return false;
        mask ??= new(BoneDust.Of(Sprite).Bounds);
        var radius = WipeRadius / MathF.Abs(Owner.WorldScale.X);
        return mask.Paint(Owner.ToLocal(from), Owner.ToLocal(to), radius);
    }

    protected override void Draw(DrawContext context)
    {
        base.Draw(context);
        if (Sprite is null)
            return;
        var dust = BoneDust.Of(Sprite);
        if (mask is null)
        {
            context.DrawSprite(dust, Color);
            return;
        }

        var area = dust.Bounds.ToSkia();
        context.Canvas.SaveLayer(area, null);
        context.DrawSprite(dust, Color);
        var eraser = context.Paint(Color.White);
        (eraser.Color, eraser.BlendMode, eraser.IsAntialias) = (
            SKColors.White,
            SKBlendMode.DstOut,
            false
        );
        context.Canvas.DrawImage(mask.Image, area, DrawContext.Smooth, eraser);
        context.Canvas.Restore();
    }

    protected override void OnDestroy() => CoverAgain();
}
