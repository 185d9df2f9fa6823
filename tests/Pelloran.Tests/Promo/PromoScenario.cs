/*
 * Runs one game through repeated launches against one server, so that a test can change the reply
 * in between and see what the machine remembers. The constructor starts the game on its scene;
 * Launch then points it at the server, waits until all has settled and plays a little longer.
 * Dispose ends the game before the server it talks to.
 */
using Pelloran.Tests.Support.Protocols;

namespace Pelloran.Tests.Promo;

/// <summary>The home screen, launched again and again against one server. The first <see cref="Launch"/> is launch 1.</summary>
public abstract class PromoScenario : IDisposable
{
    protected readonly PromoServer server = new();

    private readonly string scene;
    private bool hasLaunched;

    protected PromoScenario(string scene = ScreenLoadManager.SCREEN_MENU)
    {
        this.scene = scene;
        Game = TestGame.Launch(scene);
    }

    protected TestGame Game { get; }

    protected static AppLoginUI.UIData Overlay => AppLoginUI.UIData.instance;

    protected IEnumerable<List<(string, string)>> TrackedClicks
    {
        get
        {
            // A click still on its way is not yet among the server's requests.
            Game.Await(() => Game.Runtime.Http.PendingCount == 0);
            return server.Requests(ConfigurationProtocol.TrackPath).Select(click => click.Query);
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Launch()
    {
        // The count is static and would carry over from an earlier test; later launches must go on
        // counting.
        if (!hasLaunched)
            Pelloran.Promo.PopUpManager.CountOpenApp = 0;
        hasLaunched = true;
        server.Relaunch(Game, scene);
        Game.Run(0.6);
    }

    /// <summary>Launches some times, and gives the numbers of the launches in which something happened.</summary>
    protected List<int> LaunchesWhere(int launches, Func<bool> happened) =>
        [
            .. Enumerable
                .Range(1, launches)
                .Where(_ =>
                {
                    // Launches run in order as the list is built: if only the second of three
                    // fits, the result is [2].
                    Launch();
                    return happened();
                }),
        ];

    protected bool ShowsButton(Icon icon) =>
        Game.Shows<KitButton>(button => button.Owner.Name == $"{icon}");

    protected int Saved(string key) => Game.Machine.SavedPreferences().GetInt(key);
}
