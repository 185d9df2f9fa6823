using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pelloran.Game.Cave;

/// <summary>The crust of earth on a bone, shaped after the bone's own drawing.</summary>
public static class BoneDust
{
    // In design pixels of the bone's drawing.
    private const float Thickness = 3;
    private const float SmallestClod = 4;
    private const float LargestClod = 11;
    private const float Rim = 1.6f;
    private const float Margin = LargestClod + Rim + 2;

    /// <summary>How far apart the clods lie, in the bone's own units.</summary>
    private const float ClodSpacing = 0.13f;

    /// <summary>How much of the bone shows through.</summary>
    private const float Hint = 0.24f;

    private static readonly Color RimColor = Color.Hex(0x4E4458);

    // Sprites never change, so every run can share what is derived from them.
    private static readonly ConditionalWeakTable<Sprite, Sprite> Crusts = [];

    /// <summary>Safe from any thread.</summary>
    public static Sprite Of(Sprite bone) => Crusts.GetValue(bone, static each => Crust(each));

    private static Sprite Crust(Sprite bone)
    {
        var clods = Clods(bone);
        var earth = Art.Sprite("scenes/cave/props/dust");
        return new(
            "dust",
            SKRect.Inflate(AreaOf(bone), Margin, Margin),
            pivot: default,
            canvas =>
            {
                DrawShape(canvas, bone, clods, Rim);
                canvas.SaveLayer();
                DrawShape(canvas, bone, clods, 0);
                Draw(canvas, earth, SKBlendMode.SrcATop);
                Draw(canvas, bone, SKBlendMode.SrcATop, Hint);
                canvas.Restore();
            }
        );
    }

    private static (SKPoint At, float Radius)[] Clods(Sprite bone)
    {
        // Seeded alike each time: a bone's crust is always the same.
        var random = new RandomSource(seed: 1);
        return
        [
            .. SweepPoints
                .SolidCells(bone, ClodSpacing)
                .Select(cell => cell * Sprite.PixelsPerUnit)
                .Select(at => (new SKPoint(at.X, -at.Y), random.Range(SmallestClod, LargestClod))),
        ];
    }

    private static void DrawShape(
        SKCanvas canvas,
        Sprite bone,
        (SKPoint At, float Radius)[] clods,
        float grownBy
    )
    {
        Draw(canvas, bone.Silhouette(RimColor, Thickness + grownBy), SKBlendMode.SrcOver);
        using var paint = new SKPaint { Color = RimColor.ToSkia(), IsAntialias = true };
        foreach (var (at, radius) in clods)
            canvas.DrawCircle(at, radius + grownBy, paint);
    }

    private static void Draw(SKCanvas canvas, Sprite sprite, SKBlendMode mode, float alpha = 1)
    {
        using var image = sprite.Rasterise(canvas.TotalMatrix.ScaleX);
        using var paint = new SKPaint
        {
            BlendMode = mode,
            Color = Color.White.WithAlpha(alpha).ToSkia(),
        };
        canvas.DrawImage(image, AreaOf(sprite), DrawContext.Smooth, paint);
    }

    /// <summary>In design pixels from its pivot, y down.</summary>
    private static SKRect AreaOf(Sprite sprite) =>
        SKRect.Create(
            sprite.Bounds.Left * Sprite.PixelsPerUnit,
            -sprite.Bounds.Top * Sprite.PixelsPerUnit,
            sprite.PixelSize.X,
            sprite.PixelSize.Y
        );
}
