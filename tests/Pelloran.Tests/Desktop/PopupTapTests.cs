using Pelloran.Tests.Promo;
using SkiaSharp;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// A small child's taps on the close button of a popup that stands on the settings button's spot, in
/// the real window on the second launch, when the campaign banner is due.
/// </summary>
public sealed class PopupTapTests : IDisposable
{
    public enum Popup
    {
        Banner,
        Grid,
    }

    public enum Tapping
    {
        Once,
        TwiceInQuickSuccession,
        TwiceSlowly,
        AgainASecondLater,
    }

    /// <summary>The settings button in the upper right corner, where the popups' close buttons stand.</summary>
    private static readonly (int X, int Y) SettingsSpot = (1206, 74);

    private static readonly SKColor Banner = SKColors.Magenta;
    private static readonly SKColor Icon = SKColors.Orange;

    /// <summary>A quarter of the banner's picture, which is shown at 800 by 450.</summary>
    private const int BannerShown = 400 * 225;

    private readonly PromoServer server = new();
    private readonly RealGame game = new() { Program = "Pelloran.Tests.dll" };

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [WindowTheory]
    [InlineData(Popup.Banner, Tapping.Once, "")]
    [InlineData(Popup.Banner, Tapping.TwiceInQuickSuccession, "")]
    [InlineData(Popup.Banner, Tapping.TwiceSlowly, "")]
    [InlineData(Popup.Banner, Tapping.AgainASecondLater, "settings")]
    [InlineData(Popup.Grid, Tapping.Once, "")]
    [InlineData(Popup.Grid, Tapping.TwiceInQuickSuccession, "")]
    [InlineData(Popup.Grid, Tapping.TwiceSlowly, "")]
    [InlineData(Popup.Grid, Tapping.AgainASecondLater, "settings")]
    public void TappingTheCloseButtonLeavesOpenOnlyWhatASecondTapOnItsOwnWouldOpen(
        Popup popup,
        Tapping tapping,
        string left
    )
    {
        server.AddBanner(
            "sale",
            image: server.Picture("sale.png", PromoServer.Png(160, 90, Banner))
        );
        for (var app = 0; app < 6; app++)
            server.AddApp($"{app}", icon: PromoServer.Png(colour: Icon));
        game.Machine.Store(preferences =>
        {
            preferences.SetInt(Prefs.KEY_NOTI_COUNTER_OPEN_APP, 1);
            preferences.SetInt(Prefs.KEY_FIRSTTIME_OPEN_APP, 1);
        });
        game.Environment[Ticker.Variable] = "1";
        game.Environment[PopupWitness.Variable] = "1";
        game.Environment["PELLORAN_Servers__Configuration"] = server.Protocol.Address;
        game.Environment["PELLORAN_Servers__Images"] = server.Protocol.ImagesAddress;

        game.Launch();
        game.AwaitPicture(picture => Shown(picture, Banner) > BannerShown);
        game.Await(() => OpenPopups() == "banner");
        if (popup == Popup.Grid)
        {
            game.Hit("Escape");
            game.Await(() => OpenPopups() == "");
            game.AwaitPicture(picture =>
                PromoWindow.IsNear(
                    picture.GetPixel(PromoWindow.MoreGames.X, PromoWindow.MoreGames.Y),
                    Icon
                )
            );
            PromoWindow.OpenTheGrid(game, Icon);
            game.Await(() => OpenPopups() == "grid");
        }

        Tap(tapping);
        AwaitTaken();
        // What the taps open or close has come by then: a popup pops out in a fifth of a second.
        Ticker.AwaitClock(game, TimeSpan.FromSeconds(1));
        Assert.Equal(left, OpenPopups());
    }

    private void Tap(Tapping tapping)
    {
        var (x, y) = SettingsSpot;
        switch (tapping)
        {
            case Tapping.Once:
                game.Click(x, y);
                break;
            case Tapping.TwiceInQuickSuccession:
                game.DoubleTap(x, y, gap: TimeSpan.FromSeconds(0.12));
                break;
            case Tapping.TwiceSlowly:
                game.DoubleTap(x, y, gap: TimeSpan.FromSeconds(0.3));
                break;
            case Tapping.AgainASecondLater:
                game.Click(x, y);
                AwaitTaken();
                Ticker.AwaitClock(game, TimeSpan.FromSeconds(1));
                game.Click(x, y);
                break;
        }
    }

    private void AwaitTaken() => PopupWitness.AwaitTaken(game);

    private string OpenPopups() => PopupWitness.OpenPopups(game);

    private static int Shown(SKBitmap picture, SKColor colour) =>
        picture.Pixels.Count(pixel => PromoWindow.IsNear(pixel, colour));
}
