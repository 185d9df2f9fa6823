/*
 * Lists the scenes that PelloranApp.Start registers with the runtime before it loads any. The
 * loading scene is not among them, since Start builds it itself around the scene that comes next.
 */
using Pelloran.AltScreens;
using Pelloran.Editors.Sample;
using Pelloran.FileBrowser;
using Pelloran.Game.Cave;
using Pelloran.Game.Farm;
using Pelloran.Game.Gallery;
using Pelloran.Game.Menu;
using Pelloran.Game.Runner;
using Pelloran.Prototypes.Samples;
using Pelloran.Prototypes.Terrain.Demo;

namespace Pelloran.Shell;

/// <summary>Every scene of the build.</summary>
public static class SceneCatalog
{
    /// <summary>
    /// Built once, when the class is first used, and the same list is returned from then on.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        SplashScene.Scene,
        MenuScenes.Menu,
        MenuScenes.SelectLanguage,
        CaveScene.Scene,
        RunnerScene.Scene,
        GalleryScene.Scene,
        FarmScene.Scene,
        AltSettingsScene.Scene,
        TerrainScene.Scene,
        SamplesScene.Scene,
        SpecimenUI.Scene,
        BrowserScenes.Browse,
        BrowserScenes.Edit,
    ];
}
