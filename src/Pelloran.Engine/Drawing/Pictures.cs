using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>Pictures of frames, and picture files.</summary>
public static class Pictures
{
    /// <summary>A small file can claim a size that would take all the memory there is.</summary>
    private const int LongestDecodedSide = 4096;

    /// <summary>
    /// A picture that is reduced may be decoded whole first, up to 64 MB, and the memory is the
    /// whole process's: such pictures take turns, whichever runtime they are for.
    /// </summary>
    private static readonly SemaphoreSlim Reducing = new(1, 1);

    /// <summary>
    /// Decodes a picture file from outside on a worker, reduced to fit in <paramref name="largest"/>
    /// pixels if it is larger; null if it is none, is damaged or is too large.
    /// </summary>
    public static Task<DecodedPicture?> DecodeAsync(byte[] file, SKSizeI largest) =>
        Task.Run(async () =>
        {
            using var data = SKData.CreateCopy(file);
            using var codec = SKCodec.Create(data);
            if (
                codec?.Info
                is not { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide } info
            )
                return null;
            var kept = Fitted(info.Size, largest);
            if (kept == info.Size)
                return Picture(Decode(codec, kept), info.Size);
            await Reducing.WaitAsync();
            try
            {
                return Picture(Reduce(codec, kept), info.Size);
            }
            finally
            {
                Reducing.Release();
            }
        });

    /// <summary>Draws the current frame without a window. The caller disposes the picture.</summary>
    public static SKBitmap Capture(this Runtime runtime)
    {
        var bitmap = new SKBitmap(
            runtime.Screen.WindowWidth,
            runtime.Screen.WindowHeight,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        runtime.Draw(canvas);
        return bitmap;
    }

    public static byte[] ToPng(this SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKSizeI Fitted(SKSizeI size, SKSizeI largest)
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

    private static SKBitmap? Reduce(SKCodec codec, SKSizeI kept)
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
        const uint Half = 0x00020002;
        var even = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Half;
        var odd = (a >> 8 & Even) + (b >> 8 & Even) + (c >> 8 & Even) + (d >> 8 & Even) + Half;
        return (even >> 2 & Even) | (odd >> 2 & Even) << 8;
    }

    private static SKBitmap? Decode(SKCodec codec, SKSizeI size)
    {
        var bitmap = NewBitmap(size);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        return null;
    }

    private static SKBitmap NewBitmap(SKSizeI size) =>
        new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static DecodedPicture? Picture(SKBitmap? bitmap, SKSizeI size)
    {
        if (bitmap is null)
            return null;
        using var pixels = bitmap;
        pixels.SetImmutable();
        return new(SKImage.FromBitmap(pixels), size);
    }
}
