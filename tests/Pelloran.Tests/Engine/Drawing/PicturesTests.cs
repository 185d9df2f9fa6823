using SkiaSharp;
using Format = SkiaSharp.SKEncodedImageFormat;

namespace Pelloran.Tests.Engine.Drawing;

public sealed class PicturesTests
{
    private static readonly SKSizeI Largest = new(2400, 1350);

    public static TheoryData<Format, int, int, int, int> Files =>
        new()
        {
            { Format.Png, 8, 8, 8, 8 },
            { Format.Png, 2400, 1350, 2400, 1350 },
            { Format.Png, 4096, 4096, 1350, 1350 },
            { Format.Png, 4096, 1, 2400, 1 },
            { Format.Jpeg, 4096, 2048, 2400, 1200 },
            { Format.Webp, 1500, 3000, 675, 1350 },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public async Task APictureKeepsItsSizeAndHoldsNoMorePixelsThanFitTheLargestPlace(
        Format format,
        int width,
        int height,
        int heldWidth,
        int heldHeight
    )
    {
        using var file = RedAndBlue(width, height);
        using var picture = (await Decode(file, format))!;

        Assert.Equal(new SKSizeI(width, height), picture.Size);
        Assert.Equal(new SKSizeI(heldWidth, heldHeight), picture.PixelSize);
        Assert.Equal(4L * heldWidth * heldHeight, picture.Bytes);
        using var shown = Shown(picture, heldWidth / (float)width);
        Assert.Equal(new SKSizeI(heldWidth, heldHeight), shown.Info.Size);
        var middle = heldHeight / 2;
        AssertNear(SKColors.Red, shown.GetPixel(heldWidth / 4, middle));
        AssertNear(SKColors.Blue, shown.GetPixel(heldWidth * 3 / 4, middle));
        if (format == Format.Png && (width, height) == (heldWidth, heldHeight))
            Assert.Equal(file.Pixels, shown.Pixels);
    }

    [Fact]
    public async Task ReducedPicturesTakeTurnsAndAllArrive()
    {
        using var file = RedAndBlue(4096, 4096);
        using var png = SKData.CreateCopy(file.ToPng());

        var pictures = await Task.WhenAll(
            Enumerable.Range(0, 6).Select(_ => Pictures.DecodeAsync(png, Largest))
        );

        Assert.All(pictures, picture => Assert.Equal(new(1350, 1350), picture?.PixelSize));
        foreach (var picture in pictures)
            picture!.Dispose();
    }

    [Fact]
    public async Task OnceDisposedItsSpriteDrawsNothing()
    {
        using var file = RedAndBlue(16, 16);
        var picture = (await Decode(file, Format.Png))!;
        var sprite = picture.ToSprite("Picture");

        picture.Dispose();

        using var shown = Shown(sprite, 1);
        Assert.All(shown.Pixels, pixel => Assert.Equal(0, pixel.Alpha));
    }

    private static async Task<DecodedPicture?> Decode(SKBitmap file, Format format)
    {
        using var encoded = file.Encode(format, 90);
        return await Pictures.DecodeAsync(encoded, Largest);
    }

    private static SKBitmap Shown(DecodedPicture picture, float scale) =>
        Shown(picture.ToSprite("Picture"), scale);

    private static SKBitmap Shown(Sprite sprite, float scale)
    {
        using var pixels = sprite.Rasterise(scale);
        return SKBitmap.FromImage(pixels);
    }

    /// <summary>Red on its left half, blue on its right.</summary>
    private static SKBitmap RedAndBlue(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Blue);
        using var red = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(0, 0, width / 2, height, red);
        return bitmap;
    }

    /// <summary>Near enough for a lossy file.</summary>
    private static void AssertNear(SKColor expected, SKColor actual) =>
        Assert.True(
            Math.Abs(expected.Red - actual.Red) < 8
                && Math.Abs(expected.Green - actual.Green) < 8
                && Math.Abs(expected.Blue - actual.Blue) < 8,
            $"{actual} is not {expected}"
        );
}
