using System.Diagnostics;
using Pelloran.Promo.MoreGames;
using Pelloran.Tests.Promo;
using SkiaSharp;
using Xunit.Abstractions;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// The real game's memory and fetches with sixty huge pictures from outside. Each case, a real game
/// of a minute or more, is a class of its own so that the cases run side by side, with each other and
/// with the rest of the suite.
/// </summary>
public static class RemotePicturesMemoryTests
{
    public sealed class IconsOfOneColour
    {
        [WindowFact]
        public void SixtyIconsOfFourThousandPixelsSquareLeaveTheGameBelow700MB() =>
            SixtyHugeIcons(noise: false);
    }

    public sealed class IconsOfNoise
    {
        [WindowFact]
        public void SixtyIconsOfFourThousandPixelsSquareLeaveTheGameBelow700MB() =>
            SixtyHugeIcons(noise: true);
    }

    public sealed class IconsOfBannersNotDue(ITestOutputHelper output)
    {
        [WindowFact]
        public void SixtyIconsThatAreAlsoBannersAreFetchedOnceHoweverOftenTheGridIsScrolled() =>
            SixtyIconsThatAreAlsoBanners(due: false, output);
    }

    public sealed class IconsOfBannersDue(ITestOutputHelper output)
    {
        [WindowFact]
        public void SixtyIconsThatAreAlsoBannersAreFetchedOnceHoweverOftenTheGridIsScrolled() =>
            SixtyIconsThatAreAlsoBanners(due: true, output);
    }

    private const long MostResident = 700 << 20;

    /// <summary>How much more, or less, the game may hold after the sixth pass over the grid than after the second.</summary>
    private const long MostGrowth = 50 << 20;

    /// <summary>
    /// Enough to scroll the grid of sixty-two apps from one end to the other: thirteen rows of 216
    /// pixels, of which 480 show, at a fifth of that a notch.
    /// </summary>
    private const int GridNotches = 32;

    /// <summary>Of the pixels of a banner's picture, at 450 by 450 in the window.</summary>
    private const int BannerShown = 300 * 300;

    /// <summary>More than one turn of the more-games button, which shows another app every ten seconds.</summary>
    private static readonly TimeSpan IdleHome = TimeSpan.FromSeconds(40);

    /// <summary>Where the grid is in the window.</summary>
    private static readonly SKRectI Grid = new(100, 130, 1180, 610);

    private static readonly SKColor First = SKColors.Orange;
    private static readonly SKColor Last = SKColors.Teal;
    private static readonly SKColor Noise = new(128, 128, 128);

    /// <summary>How long the grid stays open at the least, asking for the icons that it shows.</summary>
    private static readonly TimeSpan GridOpen = TimeSpan.FromSeconds(20);

    /// <summary>
    /// All of one colour, each icon is some 70 KB on the wire; of noise, it is 16 MB, and the game
    /// must not hold many such files at once.
    /// </summary>
    private static void SixtyHugeIcons(bool noise)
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
        using var game = new RealGame { Program = "Pelloran.Tests.dll" };
        game.Environment[Ticker.Variable] = "1";
        game.Environment["PELLORAN_Servers__Configuration"] = server.Protocol.Address;
        game.Environment["PELLORAN_Servers__Images"] = server.Protocol.ImagesAddress;

        game.Launch();
        // The grid asks for the icons that it shows while the rest are still on their way.
        game.AwaitPicture(picture =>
            PromoWindow.IsNear(
                picture.GetPixel(PromoWindow.MoreGames.X, PromoWindow.MoreGames.Y),
                shown
            )
        );
        // The grid scrolls to the app that the button showed, which on a busy machine may be in the
        // last row: then a row of the huge icons is all there is to see.
        PromoWindow.OpenTheGrid(game, shown);
        var open = Stopwatch.StartNew();
        game.Await(() => server.Requests("/images/last.png").Count > 0 && open.Elapsed > GridOpen);

        Assert.True(
            game.Process.PeakResident < MostResident,
            $"{game.Process.PeakResident >> 20} MB at the most"
        );
    }

    /// <summary>
    /// Sixty apps whose icon, a noisy picture of 4096 pixels square, is also the picture of their
    /// banner, and those banners due in this run or not. Whichever is shown, the grid, scrolled to its
    /// end and back six times, fetches no icon again, nor does the home screen left alone after it,
    /// and the game's memory stays level.
    /// </summary>
    private static void SixtyIconsThatAreAlsoBanners(bool due, ITestOutputHelper output)
    {
        using var server = new PromoServer();
        var huge = GreyNoise(4096);
        server.AddApp("first", icon: PromoServer.Png(colour: First));
        for (var app = 0; app < 60; app++)
        {
            server.AddApp($"{app}", icon: huge);
            // Due at the first launch with a spacing of one launch, not with two.
            server.AddBanner($"banner{app}", spacing: due ? 1 : 2, image: $"{app}.png");
        }
        server.AddApp("last");
        using var game = new RealGame { Program = "Pelloran.Tests.dll" };
        game.Environment[Ticker.Variable] = "1";
        game.Environment["PELLORAN_Servers__Configuration"] = server.Protocol.Address;
        game.Environment["PELLORAN_Servers__Images"] = server.Protocol.ImagesAddress;

        string[] icons = ["first", .. Enumerable.Range(0, 60).Select(app => $"{app}"), "last"];

        game.Launch();
        // The icons are fetched one after another, ahead of their use; the button may ask for one
        // that it draws before its turn.
        game.Await(() => icons.All(icon => server.Requests($"/images/{icon}.png").Count > 0));
        if (due)
        {
            game.AwaitPicture(picture => NoiseShown(picture) > BannerShown);
            game.Hit("Escape");
            game.AwaitPicture(picture => NoiseShown(picture) < BannerShown);
        }
        game.AwaitPicture(picture =>
            ((SKColor[])[Noise, First, Last]).Any(icon =>
                PromoWindow.IsNear(
                    picture.GetPixel(PromoWindow.MoreGames.X, PromoWindow.MoreGames.Y),
                    icon
                )
            )
        );
        PromoWindow.OpenTheGrid(game, Noise);
        List<long> resident = [];
        for (var pass = 0; pass < 6; pass++)
        {
            ScrollTheGrid(game, down: true);
            game.AwaitPicture(picture => InGrid(picture, Last) > 0);
            ScrollTheGrid(game, down: false);
            game.AwaitPicture(picture => InGrid(picture, First) > 0);
            resident.Add(game.Process.Resident);
        }
        game.Hit("Escape");
        var beforeIdle = server.Http.Requests.Count;
        Ticker.AwaitClock(game, IdleHome);
        var idle = server.Http.Requests.Count - beforeIdle;

        var fetches = Enumerable
            .Range(0, 60)
            .Select(app => server.Requests($"/images/{app}.png").Count)
            .ToList();
        var measured =
            $"{fetches.Max()} fetches of one icon, {fetches.Sum()} in all, {idle} at rest; "
            + $"{game.Process.PeakResident >> 20} MB at the most, "
            + $"{string.Join(", ", resident.Select(bytes => bytes >> 20))} MB after each pass";
        output.WriteLine(measured);
        Assert.True(fetches.All(count => count == 1), measured);
        Assert.True(game.Process.PeakResident < MostResident, measured);
        Assert.True(Math.Abs(resident[5] - resident[1]) <= MostGrowth, measured);
        Assert.True(idle == 0, measured);
    }

    /// <summary>Turns the wheel over the grid, two notches at a time, as far as it goes and further.</summary>
    private static void ScrollTheGrid(RealGame game, bool down)
    {
        for (var notches = 0; notches < GridNotches; notches += 2)
        {
            game.Wheel(Grid.MidX, Grid.MidY, down ? 2 : -2);
            // At most four notches, less than the grid's height, come in one frame: so each row is
            // shown in some frame.
            Ticker.AwaitClock(game, TimeSpan.FromSeconds(0.1));
        }
    }

    /// <summary>The icons of one colour that the grid shows, nearly whole.</summary>
    private static int InGrid(SKBitmap picture, SKColor icon)
    {
        var pixels = 0;
        for (var y = Grid.Top; y < Grid.Bottom; y++)
        for (var x = Grid.Left; x < Grid.Right; x++)
            pixels += PromoWindow.IsNear(picture.GetPixel(x, y), icon) ? 1 : 0;
        return pixels / (100 * 100);
    }

    /// <summary>Pixels of grey noise, which a banner's picture is all of.</summary>
    private static int NoiseShown(SKBitmap picture) =>
        picture.Pixels.Count(pixel =>
            pixel.Red == pixel.Green && pixel.Green == pixel.Blue && pixel.Red is > 16 and < 240
        );

    private static byte[] GreyNoise(int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Gray8, SKAlphaType.Opaque);
        new Random(1).NextBytes(bitmap.GetPixelSpan());
        return bitmap.ToPng();
    }
}
