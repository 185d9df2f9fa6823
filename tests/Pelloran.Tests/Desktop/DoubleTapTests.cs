using Pelloran.Tests.Promo;
using Pelloran.Tests.Support.Protocols;
using SkiaSharp;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// A small child's double and triple taps in the real window, on the home screen of a first launch
/// with the configuration server's apps: the second press goes to nothing that the first one brought,
/// and a link opens once however often it is tapped.
/// </summary>
public sealed class DoubleTapTests : IDisposable
{
    public enum Page
    {
        Home,
        Map,
    }

    private static readonly SKColor Icon = SKColors.Orange;

    /// <summary>What a child's second press at its quickest follows the first release by.</summary>
    private static readonly TimeSpan Quick = TimeSpan.FromSeconds(0.12);

    private readonly PromoServer server = new();
    private readonly RecordingOpener opener = new();
    private readonly RealGame game = new() { Program = "Pelloran.Tests.dll" };

    public void Dispose()
    {
        game.Dispose();
        opener.Dispose();
        server.Dispose();
    }

    [WindowTheory]
    [InlineData(1, 0)]
    [InlineData(2, 120)]
    [InlineData(2, 300)]
    public void TappingTheSettingsButtonLeavesThemOpenAndATapASecondLaterClosesThem(
        int taps,
        int millisecondsApart
    )
    {
        LaunchHome();
        var (x, y) = SceneWitness.SpotOf(game, "settings");

        game.Taps(x, y, taps, TimeSpan.FromMilliseconds(millisecondsApart));
        AwaitTakenAndASecond();
        Assert.Equal("settings", PopupWitness.OpenPopups(game));

        // Their close button stands on the same spot.
        game.Click(x, y);
        AwaitTakenAndASecond();
        Assert.Equal("", PopupWitness.OpenPopups(game));
    }

    [WindowTheory]
    [InlineData(Page.Home, "play", 1, "MenuScene map")]
    [InlineData(Page.Home, "play", 2, "MenuScene map")]
    [InlineData(Page.Map, "back", 1, "MenuScene intro")]
    [InlineData(Page.Map, "back", 2, "MenuScene intro")]
    public void TappingAButtonThatTurnsThePageShowsThatPageBare(
        Page from,
        string button,
        int taps,
        string shown
    )
    {
        LaunchHome();
        if (from == Page.Map)
        {
            var (playX, playY) = SceneWitness.SpotOf(game, "play");
            game.Click(playX, playY);
            game.Await(() => Showing() == "MenuScene map", "the map");
        }
        var (x, y) = SceneWitness.SpotOf(game, button);

        game.Taps(x, y, taps, Quick);
        AwaitTakenAndASecond();
        Assert.Equal(shown, Showing());
        Assert.Equal("", PopupWitness.OpenPopups(game));
    }

    [WindowTheory]
    [InlineData(1, 0)]
    [InlineData(2, 120)]
    [InlineData(3, 150)]
    public void TappingAnAppOfTheGridOpensItsPageOnceAndReportsOneClick(
        int taps,
        int millisecondsApart
    )
    {
        LaunchHome();
        PromoWindow.OpenTheGrid(game, Icon);
        game.Await(() => PopupWitness.OpenPopups(game) == "grid");
        // The grid has popped in by then, and its cards stand still.
        AwaitTakenAndASecond();
        var (x, y) = SceneWitness.SpotOf(game, "app");

        game.Taps(x, y, taps, TimeSpan.FromMilliseconds(millisecondsApart));
        game.Await(() => opener.Opened().Length > 0, "the app's page");
        AwaitTakenAndASecond();
        opener.AwaitWritten(game);
        // A report ends only once the server has read it.
        game.Await(
            () => SceneWitness.LastSaid(game, SceneWitness.Requests) == "0",
            "the reports of clicks to be answered"
        );

        string[] reports =
        [
            .. server
                .Requests(ConfigurationProtocol.TrackPath)
                .Select(click => click.Query.Single(field => field.Name == "campaignid").Value),
        ];
        Assert.Equal(
            ["opened https://store.test/0", "reported c-0"],
            [
                .. opener.Opened().Select(link => $"opened {link}"),
                .. reports.Select(campaign => $"reported {campaign}"),
            ]
        );
    }

    /// <summary>
    /// Launches the game at a first launch's preferences, and waits for its home screen with the
    /// more-games button showing an app, which is where the configuration has come.
    /// </summary>
    private void LaunchHome()
    {
        for (var app = 0; app < 6; app++)
            server.AddApp($"{app}", icon: PromoServer.Png(colour: Icon));
        game.Machine.Store(preferences => preferences.SetInt(Prefs.KEY_FIRSTTIME_OPEN_APP, 1));
        game.Environment[Ticker.Variable] = "1";
        game.Environment[PopupWitness.Variable] = "1";
        game.Environment[SceneWitness.Variable] = "1";
        game.Environment["PELLORAN_Servers__Configuration"] = server.Protocol.Address;
        game.Environment["PELLORAN_Servers__Images"] = server.Protocol.ImagesAddress;
        opener.Serve(game);

        game.Launch();
        game.Await(() => Showing() == "MenuScene intro", "the home screen");
        game.AwaitPicture(picture =>
            PromoWindow.IsNear(
                picture.GetPixel(PromoWindow.MoreGames.X, PromoWindow.MoreGames.Y),
                Icon
            )
        );
    }

    /// <summary>
    /// Waits until the game has taken what was sent to it, and what that opens or closes has come:
    /// a popup pops out in a fifth of a second, and a page or scene starts to show at once.
    /// </summary>
    private void AwaitTakenAndASecond()
    {
        PopupWitness.AwaitTaken(game);
        Ticker.AwaitClock(game, TimeSpan.FromSeconds(1));
    }

    private string? Showing() => SceneWitness.LastSaid(game, SceneWitness.Showing);
}
