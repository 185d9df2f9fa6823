using Pelloran.Tests.Promo;
using SkiaSharp;

namespace Pelloran.Tests.Desktop;

public class RemotePicturesMemoryTests
{
    private const long MostResident = 700 << 20;

    /// <summary>The more-games button, in the home screen's upper left corner.</summary>
    private static readonly (int X, int Y) MoreGames = (75, 70);

    [WindowFact]
    public void SixtyIconsOfFourThousandPixelsSquareLeaveTheGameBelow700MB()
    {
        using var server = new PromoServer();
        // All of one colour, so that each is some 70 KB on the wire.
        var huge = PromoServer.Png(4096, 4096);
        for (var app = 0; app < 60; app++)
            server.AddApp($"{app}", icon: huge);
        // The icons are fetched one after another: this one only once all the others have come.
        server.AddApp("last");
        using var game = new RealGame();
        game.Environment["PELLORAN_Servers__Configuration"] = server.Protocol.Address;
        game.Environment["PELLORAN_Servers__Images"] = server.Protocol.ImagesAddress;

        game.Launch();
        // The grid asks for the icons that it shows while the rest are still on their way.
        game.AwaitPicture(picture => picture.GetPixel(MoreGames.X, MoreGames.Y) == SKColors.Teal);
        game.Click(MoreGames.X, MoreGames.Y);
        game.AwaitPicture(picture => IconsShown(picture) >= 10);
        game.Await(() => server.Requests("/images/last.png").Count == 1);

        Assert.True(
            game.Process.PeakResident < MostResident,
            $"{game.Process.PeakResident >> 20} MB at the most"
        );
    }

    private static int IconsShown(SKBitmap picture) =>
        picture.Pixels.Count(pixel => pixel == SKColors.Teal) / (120 * 120);
}
