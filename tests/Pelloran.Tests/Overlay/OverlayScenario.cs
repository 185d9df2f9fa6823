using Pelloran.Tests.Promo;

namespace Pelloran.Tests.Overlay;

/// <summary>The app with its overlay above a scene that only counts what reaches it.</summary>
public abstract class OverlayScenario : IDisposable
{
    protected readonly TestGame game = TestGame.Open();
    protected readonly MainScreen screen = new();

    protected OverlayScenario() => PutUpScreen();

    protected static AppLoginUI.UIData Root => AppLoginUI.UIData.instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game again, and has it fetch a configuration with these settings.</summary>
    protected void Configure(string result, params (string Key, string Value)[] settings)
    {
        using var server = new PromoServer();
        server.Body["result"] = result;
        foreach (var (key, value) in settings)
            server.Config[key] = value;
        Root.mainUISub.v = null;
        server.Relaunch(game);
        PutUpScreen();
    }

    private void PutUpScreen()
    {
        game.Root.WorldCamera();
        Root.mainUISub.Put(screen);
    }

    protected sealed class MainScreen : AppLoginUI.UIData.MainUISub
    {
        public int Backs { get; private set; }

        public override bool processEvent(KeyEvent e)
        {
            Backs += InputEvent.isBackEvent(e) ? 1 : 0;
            return true;
        }
    }
}
