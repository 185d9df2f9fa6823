namespace Pelloran.Tests.Overlay;

/// <summary>The app with its overlay above a scene that only counts what reaches it.</summary>
public abstract class OverlayScenario : IDisposable
{
    protected readonly TestGame game = TestGame.Open();
    protected readonly MainScreen screen = new();

    protected OverlayScenario()
    {
        game.Root.WorldCamera();
        Root.mainUISub.Put(screen);
    }

    protected static AppLoginUI.UIData Root => AppLoginUI.UIData.instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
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
