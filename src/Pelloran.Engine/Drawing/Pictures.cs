using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>Pictures of frames, and PNG files.</summary>
public static class Pictures
{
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
