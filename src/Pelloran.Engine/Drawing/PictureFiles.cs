using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>How the pixels of a picture file are had, at its own size or a smaller one.</summary>
internal static class PictureFiles
{
    /// <summary>The size that a picture keeps: its own, or as much as fits in the largest.</summary>
    public static SKSizeI Fitted(SKSizeI size, SKSizeI largest)
    {
        var scale = Math.Min(
            1,
            Math.Min(largest.Width / (double)size.Width, largest.Height / (double)size.Height)
        );
        return scale == 1
            ? size
            : new(
                Math.Max(1, (int)Math.Round(size.Width * scale)),
                Math.Max(1, (int)Math.Round(size.Height * scale))
            );
    }

    /// <summary>Decodes a picture at a size smaller than its own, as little of it whole as the format lets.</summary>
    public static SKBitmap? Reduce(SKCodec codec, SKSizeI kept)
    {
        // JPEG decodes at eighths of its size and WebP at any, sparing the whole; PNG only whole.
        var info = codec.Info;
        var scale = Math.Max(kept.Width / (float)info.Width, kept.Height / (float)info.Height);
        var decoded = codec.GetScaledDimensions(MathF.Ceiling(scale * 8) / 8);
        if (decoded.Width < kept.Width || decoded.Height < kept.Height)
            decoded = info.Size;
        var large = Decode(codec, decoded);
        while (
            large is not null && large.Width >= 2 * kept.Width && large.Height >= 2 * kept.Height
        )
        {
            using var larger = large;
            large = Halved(larger);
        }
        if (large is null || large.Info.Size == kept)
            return large;
        using var near = large;
        var reduced = NewBitmap(kept);
        near.ScalePixels(reduced, new SKSamplingOptions(SKFilterMode.Linear));
        return reduced;
    }

    /// <summary>Each square of four pixels made one: many times quicker than a filter, and as sharp.</summary>
    private static SKBitmap Halved(SKBitmap large)
    {
        var half = NewBitmap(new(large.Width / 2, large.Height / 2));
        var from = MemoryMarshal.Cast<byte, uint>(large.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(half.GetPixelSpan());
        for (var y = 0; y < half.Height; y++)
        {
            var top = from.Slice(2 * y * large.Width, large.Width);
            var bottom = from.Slice((2 * y + 1) * large.Width, large.Width);
            var row = to.Slice(y * half.Width, half.Width);
            for (var x = 0; x < row.Length; x++)
                row[x] = Average(top[2 * x], top[2 * x + 1], bottom[2 * x], bottom[2 * x + 1]);
        }
        return half;
    }

    /// <summary>Two channels at a time, each in 16 bits, which hold the sum of four bytes.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var even = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding;
        var odd = (a >> 8 & Even) + (b >> 8 & Even) + (c >> 8 & Even) + (d >> 8 & Even) + Rounding;
        return (even >> 2 & Even) | (odd >> 2 & Even) << 8;
    }

    public static SKBitmap? Decode(SKCodec codec, SKSizeI size)
    {
        var bitmap = NewBitmap(size);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        return null;
    }

    private static SKBitmap NewBitmap(SKSizeI size) =>
        new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
