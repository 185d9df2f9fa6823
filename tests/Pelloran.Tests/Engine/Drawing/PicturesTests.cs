/*
 * Tests the decoding of encoded images into pictures no larger than a given place, and what
 * becomes of decodes that are cancelled. The tests draw a bitmap, red on the left and blue on the
 * right, encode it, pass it to Pictures.DecodeAsync and rasterise the resulting sprite to look at
 * its pixels. Bitmaps, encoded data and pictures are disposed by the tests, and encoded data must
 * live until its decode has ended.
 */
using SkiaSharp;
using Format = SkiaSharp.SKEncodedImageFormat;

namespace Pelloran.Tests.Engine.Drawing;

public sealed class PicturesTests
{
    private static readonly SKSizeI Largest = new(2400, 1350);

    /// <summary>
    /// Format, size of the file, size held. The smaller of the two ratios to the largest place is
    /// used for both sides: for 1500 x 3000 that is 1350 / 3000 = 0.45, giving 675 x 1350. Small
    /// pictures are not enlarged, and a side does not fall below one pixel: 4096 x 1 becomes 2400 x
    /// 1.
    /// </summary>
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

        // Size stays that of the file, so layout does not depend on the reduction; PixelSize and
        // Bytes tell what is held, at four bytes a pixel.
        Assert.Equal(new SKSizeI(width, height), picture.Size);
        Assert.Equal(new SKSizeI(heldWidth, heldHeight), picture.PixelSize);
        Assert.Equal(4L * heldWidth * heldHeight, picture.Bytes);
        // This scale gives one raster pixel for each held pixel, as the sprite keeps the file's
        // size: 4096 * (2400 / 4096) = 2400.
        using var shown = Shown(picture, heldWidth / (float)width);
        Assert.Equal(new SKSizeI(heldWidth, heldHeight), shown.Info.Size);
        var middle = heldHeight / 2;
        // The samples lie a quarter in from the sides, away from the seam, where reduction and
        // lossy formats mix the colours.
        AssertNear(SKColors.Red, shown.GetPixel(heldWidth / 4, middle));
        AssertNear(SKColors.Blue, shown.GetPixel(heldWidth * 3 / 4, middle));
        // Exact equality holds just for a lossless format that was not reduced.
        if (format == Format.Png && (width, height) == (heldWidth, heldHeight))
            Assert.Equal(file.Pixels, shown.Pixels);
    }

    /// <summary>
    /// A picture abandoned before it is asked for, or while it waits for its turn to be reduced,
    /// is never decoded; of those abandoned in line, only the one whose turn it was may be.
    /// </summary>
    [Theory]
    [InlineData(8, 1, "never", 1)]
    [InlineData(8, 1, "before", 0)]
    [InlineData(4096, 1, "before", 0)]
    [InlineData(4096, 6, "never", 6)]
    [InlineData(4096, 6, "in line", 1)]
    public async Task OnlyPicturesNotAbandonedBeforeTheirDecodeBeginsAreDecodedAndReducedOnesTakeTurns(
        int side,
        int count,
        string abandoned,
        int mostDecoded
    )
    {
        using var file = RedAndBlue(side, side);
        using var png = SKData.CreateCopy(file.ToPng());
        using var giveUp = new CancellationTokenSource();
        if (abandoned == "before")
            giveUp.Cancel();

        // ToList starts the decodes here, once. Left lazy, the query would start a new set each
        // time it was gone through.
        var decoding = Enumerable
            .Range(0, count)
            .Select(_ => Pictures.DecodeAsync(png, Largest, giveUp.Token))
            .ToList();
        var begunBefore = 0;
        if (abandoned == "in line")
        {
            // Cancelled before counting, so a decode that finishes just ahead of the cancel is
            // still counted. If two of the six have finished by then, up to three pictures are
            // allowed.
            giveUp.Cancel();
            // Those that have come by now had begun; of the rest, one at the most had its turn.
            begunBefore = decoding.Count(task => task.IsCompletedSuccessfully);
        }
        // Outcome turns a cancellation into a value, so WhenAll does not throw and the pictures
        // that were decoded can still be disposed.
        var outcomes = await Task.WhenAll(decoding.Select(Outcome));

        var pictures = outcomes.OfType<DecodedPicture>().ToList();
        // An outcome that is neither a picture nor "abandoned", such as null, breaks this sum.
        Assert.Equal(count - pictures.Count, outcomes.Count(outcome => outcome is "abandoned"));
        // When abandoned in line, even the one whose turn it was may give up, so the lower bound
        // is 0.
        Assert.InRange(pictures.Count, abandoned == "never" ? count : 0, mostDecoded + begunBefore);
        // The sources are square, so the smaller side of the largest place decides: 4096 becomes
        // 1350 and 8 stays 8.
        var kept = Math.Min(side, Largest.Height);
        Assert.All(pictures, picture => Assert.Equal(new(kept, kept), picture.PixelSize));
        foreach (var picture in pictures)
            picture.Dispose();

        static async Task<object?> Outcome(Task<DecodedPicture?> decoding)
        {
            try
            {
                return await decoding;
            }
            catch (OperationCanceledException)
            {
                return "abandoned";
            }
        }
    }

    [Fact]
    public async Task OnceDisposedItsSpriteDrawsNothing()
    {
        using var file = RedAndBlue(16, 16);
        var picture = (await Decode(file, Format.Png))!;
        // Made while the picture is still alive: a sprite that outlives its picture must draw
        // clear pixels and not fail.
        var sprite = picture.ToSprite("Picture");

        picture.Dispose();

        using var shown = Shown(sprite, 1);
        Assert.All(shown.Pixels, pixel => Assert.Equal(0, pixel.Alpha));
    }

    private static async Task<DecodedPicture?> Decode(SKBitmap file, Format format)
    {
        using var encoded = file.Encode(format, 90);
        // The await keeps the encoded data alive until the decode is done; returning the task
        // itself would dispose the data too early.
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
