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
    internal static readonly SemaphoreSlim Reducing = new(1, 1);

    /// <summary>
    /// Decodes a picture file from outside on a worker, reduced to fit in <paramref name="largest"/>
    /// pixels if it is larger; null if it is none, is damaged or is too large. The file is read
    /// where it lies, and may be disposed once the task has ended. One <paramref name="abandoned"/>
    /// before its decode begins, also while it waits for its turn to be reduced, is not decoded:
    /// the task is cancelled.
    /// </summary>
    public static Task<DecodedPicture?> DecodeAsync(
        SKData file,
        SKSizeI largest,
        CancellationToken abandoned = default
    ) =>
        Task.Run(
            async () =>
            {
                using var codec = SKCodec.Create(file);
                if (
                    codec?.Info
                    is not { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide } info
                )
                    return null;
                var kept = PictureFiles.Fitted(info.Size, largest);
                if (kept == info.Size)
                {
                    abandoned.ThrowIfCancellationRequested();
                    return Picture(PictureFiles.Decode(codec, kept), info.Size);
                }
                await Reducing.WaitAsync(abandoned);
                try
                {
                    abandoned.ThrowIfCancellationRequested();
                    return Picture(PictureFiles.Reduce(codec, kept), info.Size);
                }
                finally
                {
                    Reducing.Release();
                }
            },
            abandoned
        );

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

    private static DecodedPicture? Picture(SKBitmap? bitmap, SKSizeI size)
    {
        if (bitmap is null)
            return null;
        using var pixels = bitmap;
        pixels.SetImmutable();
        return new(SKImage.FromBitmap(pixels), size);
    }
}
