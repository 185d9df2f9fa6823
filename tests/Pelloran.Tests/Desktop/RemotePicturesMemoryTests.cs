using System.Diagnostics;
using Pelloran.Promo.MoreGames;
using Pelloran.Tests.Promo;
using SkiaSharp;

namespace Pelloran.Tests.Desktop;

public class RemotePicturesMemoryTests
{
    private const long MostResident = 700 << 20;

    /// <summary>The more-games button, in the home screen's upper left corner.</summary>
    private static readonly (int X, int Y) MoreGames = (75, 70);

    /// <summary>How long the grid stays open at the least, asking for the icons that it shows.</summary>
    private static readonly TimeSpan GridOpen = TimeSpan.FromSeconds(20);

    /// <summary>
    /// All of one colour, each icon is some 70 KB on the wire; of noise, it is 16 MB, and the game
    /// must not hold many such files at once.
    /// </summary>
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void SixtyIconsOfFourThousandPixelsSquareLeaveTheGameBelow700MB(bool noise)
    {
        using var server = new PromoServer();
        var (huge, shown) = noise
            ? (GreyNoise(4096), new SKColor(128, 128, 128))
            : (PromoServer.Png(4096, 4096), SKColors.Teal);
        for (var app = 0; app < 60; app++)
            server.AddApp($"{app}", icon: huge);
        // The icons are fetched one after another: this one only once all the others have come, or
        // have failed as often as they may (on a busy machine a turn can run out of time).
        server.AddApp("last");
        using var game = new RealGame();
        game.Environment["PELLORAN_Servers__Configuration"] = server.Protocol.Address;
        game.Environment["PELLORAN_Servers__Images"] = server.Protocol.ImagesAddress;

        game.Launch();
        // The grid asks for the icons that it shows while the rest are still on their way.
        game.AwaitPicture(picture => IsNear(picture.GetPixel(MoreGames.X, MoreGames.Y), shown));
        game.Click(MoreGames.X, MoreGames.Y);
        var open = Stopwatch.StartNew();
        // The grid scrolls to the app that the button showed, which on a busy machine may be in the
        // last row: then a row of the huge icons is all there is to see.
        game.AwaitPicture(picture => IconsShown(picture, shown) >= MoreGamePopUpUI.CountPerRow);
        game.Await(() => server.Requests("/images/last.png").Count > 0 && open.Elapsed > GridOpen);

        Assert.True(
            game.Process.PeakResident < MostResident,
            $"{game.Process.PeakResident >> 20} MB at the most"
        );
    }

    private static int IconsShown(SKBitmap picture, SKColor icon) =>
        picture.Pixels.Count(pixel => IsNear(pixel, icon)) / (120 * 120);

    /// <summary>Noise, shown small, is all but even grey.</summary>
    private static bool IsNear(SKColor pixel, SKColor colour) =>
        Math.Abs(pixel.Red - colour.Red) < 16
        && Math.Abs(pixel.Green - colour.Green) < 16
        && Math.Abs(pixel.Blue - colour.Blue) < 16;

    private static byte[] GreyNoise(int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Gray8, SKAlphaType.Opaque);
        new Random(1).NextBytes(bitmap.GetPixelSpan());
        return bitmap.ToPng();
    }
}
