/*
 * Draws the baseline's fixed workload: three full-screen images on top of each other, then a grid
 * of 300 copies of one small image, each turned a degree further on every frame. Disc renders the
 * images once, when the object is made, so a call to Draw costs image drawing alone. The object
 * owns the images until Dispose.
 */
using SkiaSharp;
using static Pelloran.Baseline.BareWindow;

namespace Pelloran.Baseline;

/// <summary>An opaque full-screen layer, two translucent ones, and 300 rotating sprites.</summary>
internal sealed class LayersAndSprites : IDisposable
{
    private const int Columns = 20;
    private const int Rows = 15;
    private const int SpriteSide = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Drawn in this order, so the opaque layer must stay first or it would hide the translucent
    /// ones.
    /// </summary>
    private readonly SKImage[] layers =
    [
        Disc(Width, Height, SKColors.SkyBlue, SKAlphaType.Opaque),
        Disc(Width, Height, SKColors.Green.WithAlpha(90), SKAlphaType.Premul),
        Disc(Width, Height, SKColors.Sienna.WithAlpha(60), SKAlphaType.Premul),
    ];
    private readonly SKImage sprite = Disc(
        SpriteSide,
        SpriteSide,
        SKColors.Empty,
        SKAlphaType.Premul
    );
    private float degrees;

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear();
        foreach (var layer in layers)
            canvas.DrawImage(layer, 0, 0, Smooth);

        degrees++;
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            canvas.Save();
            // Moves the origin to the middle of the sprite's cell, so that it turns about its own
            // centre. Sprite 47 is in row 2, column 7, and lands at 480, 120.
            canvas.Translate((column + 0.5f) * Width / Columns, (row + 0.5f) * Height / Rows);
            canvas.RotateDegrees(degrees + i);
            canvas.DrawImage(sprite, -SpriteSide / 2, -SpriteSide / 2, Smooth);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        foreach (var image in layers.Append(sprite))
            image.Dispose();
    }

    private static SKImage Disc(int width, int height, SKColor around, SKAlphaType alpha)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(width, height, SKColorType.Rgba8888, alpha)
        );
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        surface.Canvas.Clear(around);
        // The divisor leaves a rim around the disc: a side of 64 gives a radius of about 29 where
        // 32 would touch the edge.
        surface.Canvas.DrawCircle(width / 2f, height / 2f, height / 2.2f, paint);
        return surface.Snapshot();
    }
}
