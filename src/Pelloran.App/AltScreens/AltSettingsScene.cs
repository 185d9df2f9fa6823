using Pelloran.Game.Menu;

namespace Pelloran.AltScreens;

/// <summary>Hosts the second settings screen: it passes on the keys, and leaves for the menu on Back.</summary>
public sealed class AltSettingsScene : Component
{
    private readonly SettingsUI.UIData screen = new();

    public static Scene Scene { get; } = new("AltSettings", Build) { Art = () => Valley.Sprites };

    protected override void OnCreate() =>
        UIUtils.Instantiate(screen, SettingsUI.Template, Owner)!.BackRequested += () =>
            ScreenLoadManager.Instance?.LoadLevel(ScreenLoadManager.SCREEN_MENU);

    protected override void OnKey(KeyEvent key) => screen.processEvent(key);

    private static void Build(SceneObject root)
    {
        Valley.Build(root, root.WorldCamera());
        root.ScreenRoot().Add<AltSettingsScene>();
    }
}
