using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>The engine's geometry in Skia's types and back, number for number.</summary>
public static class SkiaGeometry
{
    public static SKRect ToSkia(this Rect rect) =>
        SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    internal static Rect ToRect(this SKRect rect) =>
        new(rect.Left, rect.Top, rect.Width, rect.Height);

    public static SKMatrix ToSkia(this Matrix3x2 m) =>
        new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
