/*
 * Holds a colour as floats for blending and tinting, and converts it from and to Skia's bytes.
 * Arithmetic may take channels outside 0 to 1; they are clamped only on the way to Skia.
 */
using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => From(new SKColor(rgb)).WithAlpha(alpha);

    /// <summary>A colour written as "#RRGGBB" or "#AARRGGBB".</summary>
    public static Color Parse(string text) => From(SKColor.Parse(text));

    /// <summary>
    /// Alpha is not premultiplied, so halfway from White to Clear is a half-transparent grey, (0.5,
    /// 0.5, 0.5, 0.5).
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) =>
        new(
            float.Lerp(from.R, to.R, share),
            float.Lerp(from.G, to.G, share),
            float.Lerp(from.B, to.B, share),
            float.Lerp(from.A, to.A, share)
        );

    public static Color operator *(Color a, Color b) =>
        new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// The cast cuts off, so the added half rounds to the nearest: 0.5 gives 128 and 1 gives 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private static Color From(SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
}
