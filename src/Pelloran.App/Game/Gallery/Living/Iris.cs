/*
 * Draws its sprite through a circular clip while opening, and in full once the opened share
 * reaches 1; each enabling starts again from 0.
 */
using SkiaSharp;

namespace Pelloran.Game.Gallery;

/// <summary>A backdrop that opens in a growing circle each time it comes on.</summary>
internal sealed class Iris(Vector2 centre) : SpriteRenderer
{
    private const float OpenTime = 0.55f;
    private const float FirstRadius = 3;
    private const float LastRadius = 10;
    private const float RimWidth = 0.12f;

    private float opened;

    protected override void OnEnable() => opened = 0;

    protected override void OnFrame() => opened += Time.Delta / OpenTime;

    protected override void Draw(DrawContext context)
    {
        if (opened < 1)
        {
            // The radius runs from 3 to 10 and is 6.5 half-way, where the easing gives 0.5.
            var radius = float.Lerp(FirstRadius, LastRadius, Ease.InOutSine(opened));
            // Drawn before the clip is set, so the part beyond the circle stays visible as a white
            // rim.
            context.Canvas.DrawCircle(
                centre.X,
                centre.Y,
                radius + RimWidth,
                context.Paint(Color.White)
            );
            using var circle = new SKRoundRect(
                Rect.Around(centre, new(2 * radius)).ToSkia(),
                radius
            );
            context.Canvas.ClipRoundRect(circle, antialias: true);
        }
        base.Draw(context);
    }
}
