using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>Pictures of frames, and picture files.</summary>
public static class Pictures
{
    /// <summary>A small file can claim a size that would take all the memory there is.</summary>
    private const int LongestDecodedSide = 4096;

    /// <summary>The pixels of a picture file from outside; null if it is none, is damaged or is too large.</summary>
    public static SKImage? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide } size)
            return null;
        using var bitmap = new SKBitmap(
            size.Width,
            size.Height,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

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
}
