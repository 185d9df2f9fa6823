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

    private readonly List<Launch> launches = [];

    public void Dispose()
    {
        foreach (var launch in launches)
            launch.Dispose();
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
        var launch = TakenAsOneTap(
            _ => { },
            "settings",
            taps,
            TimeSpan.FromMilliseconds(millisecondsApart)
        );
        Assert.Equal("settings", launch.OpenPopups());

        // Their close button stands on the same spot.
        var (x, y) = launch.SpotOf("settings");
        Ticker.AwaitClock(launch.Game, TimeSpan.FromSeconds(1));
        launch.Game.Click(x, y);
        launch.AwaitTakenAndASecond();
        Assert.Equal("", launch.OpenPopups());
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
        var launch = TakenAsOneTap(
            launch =>
            {
                if (from != Page.Map)
                    return;
                var (x, y) = launch.SpotOf("play");
                launch.Game.Click(x, y);
                launch.Game.Await(() => launch.Showing() == "MenuScene map", "the map");
            },
            button,
            taps,
            Quick
        );
        Assert.Equal(shown, launch.Showing());
        Assert.Equal("", launch.OpenPopups());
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
        var launch = TakenAsOneTap(
            launch =>
            {
                PromoWindow.OpenTheGrid(launch.Game, Icon);
                launch.Game.Await(() => launch.OpenPopups() == "grid");
                // The grid has popped in by then, and its cards stand still.
                launch.AwaitTakenAndASecond();
            },
            "app",
            taps,
            TimeSpan.FromMilliseconds(millisecondsApart)
        );
        launch.Game.Await(() => launch.Opener.Opened().Length > 0, "the app's page");
        launch.Opener.AwaitWritten(launch.Game);
        // A report ends only once the server has read it.
        launch.Game.Await(
            () => SceneWitness.LastSaid(launch.Game, SceneWitness.Requests) == "0",
            "the reports of clicks to be answered"
        );

        string[] reports =
        [
            .. launch
                .Server.Requests(ConfigurationProtocol.TrackPath)
                .Select(click => click.Query.Single(field => field.Name == "campaignid").Value),
        ];
        Assert.Equal(
            ["opened https://store.test/0", "reported c-0"],
            [
                .. launch.Opener.Opened().Select(link => $"opened {link}"),
                .. reports.Select(campaign => $"reported {campaign}"),
            ]
        );
    }

    /// <summary>
    /// Under X the window library stamps a press when the game reads it, once a frame. A frame made
    /// slow from the first press of a double tap to after the second, twice the double-tap time long,
    /// must not part the two: the game takes the second to have come when it had read the first.
    /// </summary>
    [WindowFact]
    public void TappingTheSettingsButtonTwiceAcrossASlowFrameLeavesThemOpen()
    {
        var launch = new Launch();
        launch.Game.Environment[SlowFrame.Variable] = "1";
        TakenAsOneTap(
            launch,
            _ => { },
            "settings",
            (game, x, y) =>
            {
                game.Taps(x, y, 1, Quick);
                SlowFrame.Await(game, SlowFrame.Began);
                game.PressAt(x, y);
                SlowFrame.Await(game, SlowFrame.Ended);
                game.LetGo();
            },
            "two taps on settings across a slow frame"
        );
        Assert.Equal("settings", launch.OpenPopups());
    }

    private Launch TakenAsOneTap(Action<Launch> ready, string button, int taps, TimeSpan gap) =>
        TakenAsOneTap(
            new Launch(),
            ready,
            button,
            (game, x, y) => game.Taps(x, y, taps, gap),
            $"{taps} taps on {button} {gap.TotalSeconds} s apart"
        );

    /// <summary>
    /// Starts the game, readies it, taps a button, and hands back the launch once the game has taken
    /// the taps, as one tap.
    /// </summary>
    private Launch TakenAsOneTap(
        Launch launch,
        Action<Launch> ready,
        string button,
        Action<RealGame, int, int> tap,
        string taps
    )
    {
        launches.Add(launch);
        launch.Start();
        ready(launch);
        var (x, y) = launch.SpotOf(button);
        var before = launch.Deeds();

        tap(launch.Game, x, y);
        launch.AwaitTakenAndASecond();
        // The key sent after the taps is a deed of its own.
        Assert.True(launch.Deeds() == before + 2, $"The game took {taps} for more than one.");
        return launch;
    }

    /// <summary>
    /// The game at a first launch's preferences, against a configuration server with six apps, with
    /// the links that it opens written down; started, it comes to its home screen.
    /// </summary>
    private sealed class Launch : IDisposable
    {
        public Launch()
        {
            for (var app = 0; app < 6; app++)
                Server.AddApp($"{app}", icon: PromoServer.Png(colour: Icon));
            Game.Machine.Store(preferences => preferences.SetInt(Prefs.KEY_FIRSTTIME_OPEN_APP, 1));
            Game.Environment[Ticker.Variable] = "1";
            Game.Environment[PopupWitness.Variable] = "1";
            Game.Environment[SceneWitness.Variable] = "1";
            Game.Environment["PELLORAN_Servers__Configuration"] = Server.Protocol.Address;
            Game.Environment["PELLORAN_Servers__Images"] = Server.Protocol.ImagesAddress;
            Opener.Serve(Game);
        }

        public PromoServer Server { get; } = new();

        public RecordingOpener Opener { get; } = new();

        public RealGame Game { get; } = new() { Program = "Pelloran.Tests.dll" };

        public void Start()
        {
            Game.Launch();
            Game.Await(() => Showing() == "MenuScene intro", "the home screen");
            // Once the more-games button shows an app, the configuration has come.
            Game.AwaitPicture(picture =>
                PromoWindow.IsNear(
                    picture.GetPixel(PromoWindow.MoreGames.X, PromoWindow.MoreGames.Y),
                    Icon
                )
            );
        }

        public string? Showing() => SceneWitness.LastSaid(Game, SceneWitness.Showing);

        public string OpenPopups() => PopupWitness.OpenPopups(Game);

        public (int X, int Y) SpotOf(string button) => SceneWitness.SpotOf(Game, button);

        public int Deeds() => SceneWitness.DeedsOf(Game);

        /// <summary>
        /// Waits until the game has taken what was sent to it, and what that opens or closes has
        /// come: a popup pops out in a fifth of a second, and a page or scene starts to show at once.
        /// </summary>
        public void AwaitTakenAndASecond()
        {
            PopupWitness.AwaitTaken(Game);
            Ticker.AwaitClock(Game, TimeSpan.FromSeconds(1));
        }

        public void Dispose()
        {
            Game.Dispose();
            Opener.Dispose();
            Server.Dispose();
        }
    }
}
