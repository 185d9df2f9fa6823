using SkiaSharp;

namespace Pelloran.Game.Cave;

/// <summary>A sprite under a crust of dust that can be wiped away.</summary>
public sealed class DustSurface : SpriteRenderer
{
    /// <summary>In world units. Wider than the broom's reach, so that a finished bone looks clean.</summary>
    private const float WipeRadius = LetterDraw.Reach + 0.25f;

    private const float TurnsPerUnit = 9;

    private static readonly Sprite Clod = Art.Sprite("scenes/cave/props/clod");

    private DustMask? mask;

    /// <summary>
    /// Places in the world where a crumb of stone sticks whatever has been wiped: an unfinished bone
    /// never looks clean, and shows where to go on.
    /// </summary>
    public IReadOnlyList<Vector3> Clods { get; set; } = [];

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
        DrawDust(context, BoneDust.Of(Sprite));
        var size = 1 / Owner.WorldScale.X;
        for (var i = 0; i < Clods.Count; i++)
        {
            var at = Owner.ToLocal(Clods[i].XY());
            // Turned by its place, so that no two look alike.
            var turned =
                Matrix3x2.CreateScale(size)
                * Matrix3x2.CreateRotation(MathF.Sin(at.X * TurnsPerUnit));
            context.DrawSprite(Clod, turned * Matrix3x2.CreateTranslation(at), Color);
        }
    }

    protected override void OnDestroy() => CoverAgain();

    private void DrawDust(DrawContext context, Sprite dust)
    {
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
}
