using SkiaSharp;

namespace Pelloran.Game.Cave;

/// <summary>Where the broom has been, as a small picture that stands for an area.</summary>
internal sealed class DustMask : IDisposable
{
    private const int LongestSide = 256;

    /// <summary>The share of a stamp's radius that is fully solid.</summary>
    private const float Core = 0.7f;

    /// <summary>Stamps along a stroke lie this many radii apart at most.</summary>
    private const float Spacing = 0.25f;

    private readonly Rect area;
    private readonly float pixelsPerUnit;
    private readonly SKBitmap pixels;
    private readonly SKCanvas canvas;
    private readonly SKPaint stamp = new();
    private SKImage? image;

    public DustMask(Rect area)
    {
        this.area = area;
        pixelsPerUnit = LongestSide / MathF.Max(area.Width, area.Height);
        var size = Vector2.Round(area.Size * pixelsPerUnit);
        pixels = new((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new(pixels);
        canvas.Clear();
        using var softDisc = SKShader.CreateRadialGradient(
            default,
            1,
            [SKColors.White, SKColors.White.WithAlpha(0)],
            [Core, 1],
            SKShaderTileMode.Clamp
        );
        stamp.Shader = softDisc;
    }

    /// <summary>Its first row is the area's lowest.</summary>
    public SKImage Image => image ??= SKImage.FromBitmap(pixels);

    /// <summary>Stamps all along a line. True when it heads for a place that was still unpainted.</summary>
    public bool Paint(Vector2 from, Vector2 to, float radius)
    {
        // A resting finger would only harden the rim of its own patch.
        if (from == to && !IsBlank(to))
            return false;
        var isFresh = IsBlank(from == to ? to : to + Vector2.Normalize(to - from) * radius);
        var steps = Math.Max(
            1,
            (int)MathF.Ceiling(Vector2.Distance(from, to) / (radius * Spacing))
        );
        for (var step = 1; step <= steps; step++)
        {
            var at = ToPixels(Vector2.Lerp(from, to, step / (float)steps));
            var size = radius * pixelsPerUnit;
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(size, size, at.X, at.Y));
            canvas.DrawCircle(0, 0, 1, stamp);
        }
        image?.Dispose();
        image = null;
        return isFresh;
    }

    public void Dispose()
    {
        image?.Dispose();
        stamp.Dispose();
        canvas.Dispose();
        pixels.Dispose();
    }

    private Vector2 ToPixels(Vector2 point) => (point - area.Min) * pixelsPerUnit;

    private bool IsBlank(Vector2 point)
    {
        var at = ToPixels(point);
        return pixels.Info.Rect.Contains((int)at.X, (int)at.Y)
            && pixels.GetPixel((int)at.X, (int)at.Y).Alpha < byte.MaxValue;
    }
}
