using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelloran.Engine.Meshes;

/// <summary>
/// A picture whose pixels can be read and written, row by row from the lower left corner. It starts
/// clear, is clamped at its edges, and shows what was written only after <see cref="Upload"/>.
/// </summary>
public sealed class PixelTexture(string name, int width, int height) : IDisposable
{
    private readonly SKColor[] pixels = new SKColor[width * height];

    /// <summary>The name it was made with, for finding it again.</summary>
    public string Name => name;

    /// <summary>Its width in pixels.</summary>
    public int Width => width;

    /// <summary>Its height in pixels.</summary>
    public int Height => height;

    /// <summary>The uploaded pixels, with the lowest row first.</summary>
    internal SKShader? Uploaded { get; private set; }

    private SKImageInfo Format => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    /// <summary>A drawing's pixels, at its own size.</summary>
    public static PixelTexture From(Sprite sprite)
    {
        using var image = sprite.Rasterise(1);
        using var bitmap = SKBitmap.FromImage(image);
        var texture = new PixelTexture(sprite.Name, image.Width, image.Height);
        texture.SetPixels(0, 0, image.Width, Flipped(bitmap.Pixels, image.Width));
        return texture;
    }

    /// <summary>The pixel in column x of row y, counted from the lower left corner.</summary>
    public SKColor GetPixel(int x, int y) => pixels[x + y * width];

    /// <summary>A copy of all pixels.</summary>
    public SKColor[] GetPixels() => [.. pixels];

    /// <summary>Writes a block whose lower left corner is (x, y).</summary>
    public void SetPixels(int x, int y, int blockWidth, ReadOnlySpan<SKColor> block)
    {
        for (var row = 0; row < block.Length / blockWidth; row++)
            block
                .Slice(row * blockWidth, blockWidth)
                .CopyTo(pixels.AsSpan((y + row) * width, width)[x..]);
    }

    /// <summary>Shows what has been written since the last upload.</summary>
    public void Upload()
    {
        using var image = ImageOf(pixels);
        Uploaded?.Dispose();
        Uploaded = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            DrawContext.Smooth
        );
    }

    /// <summary>The pixels as written, upright, in a PNG file.</summary>
    public byte[] ToPng()
    {
        using var image = ImageOf(Flipped(pixels, width));
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.ToPng();
    }

    /// <summary>Releases the uploaded copy.</summary>
    public void Dispose()
    {
        Uploaded?.Dispose();
        Uploaded = null;
    }

    private static SKColor[] Flipped(SKColor[] rows, int rowLength) =>
        [.. rows.Chunk(rowLength).Reverse().SelectMany(row => row)];

    private SKImage ImageOf(SKColor[] rows) =>
        SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(rows.AsSpan()));
}
