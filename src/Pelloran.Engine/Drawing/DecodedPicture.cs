using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>
/// The pixels of a picture file, perhaps fewer than the file has. Its sprites keep the file's size
/// whatever the pixels, and once it is disposed they draw nothing, also on a worker that was
/// rasterising one at the time.
/// </summary>
public sealed class DecodedPicture : IDisposable
{
    private static readonly SKSamplingOptions Sampling = new(
        SKFilterMode.Linear,
        SKMipmapMode.Linear
    );

    private readonly Lock drawing = new();
    private SKImage? pixels;

    internal DecodedPicture(SKImage pixels, SKSizeI size)
    {
        this.pixels = pixels;
        Size = size;
        PixelSize = new(pixels.Width, pixels.Height);
    }

    /// <summary>The size that the file gives, and that its sprites have.</summary>
    public SKSizeI Size { get; }

    /// <summary>The size of the pixels held.</summary>
    public SKSizeI PixelSize { get; }

    /// <summary>What the pixels take in memory.</summary>
    public long Bytes => 4L * PixelSize.Width * PixelSize.Height;

    /// <summary>Whether it holds as many pixels as its file gives a place of so many pixels.</summary>
    public bool IsSharpIn(SKSizeI place)
    {
        var wanted = PictureFiles.Fitted(Size, place);
        return wanted.Width <= PixelSize.Width && wanted.Height <= PixelSize.Height;
    }

    /// <summary>A new sprite of the whole picture, with its pivot in the middle.</summary>
    public Sprite ToSprite(string name) =>
        new(name, SKRect.Create(Size), new(Size.Width / 2f, Size.Height / 2f), Draw);

    public void Dispose()
    {
        lock (drawing)
        {
            pixels?.Dispose();
            pixels = null;
        }
    }

    private void Draw(SKCanvas canvas)
    {
        lock (drawing)
        {
            if (pixels is not null)
                canvas.DrawImage(pixels, SKRect.Create(Size), Sampling);
        }
    }
}
