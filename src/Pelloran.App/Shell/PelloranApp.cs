using System.Globalization;
using System.Runtime.CompilerServices;
using Pelloran.Game.Flow;
using Pelloran.Game.Menu;

namespace Pelloran.Shell;

/// <summary>Where a host starts the app.</summary>
public static class PelloranApp
{
    public const string FirstScene = "Loading";

    /// <summary>Starts on what the first frames need, so that a host can open its window meanwhile.</summary>
    public static void ReadAhead()
    {
        Action[] jobs =
        [
            SplashScene.WarmSvgReader,
            SplashScene.ReadBackdrop,
            SplashScene.ReadLogo,
            LoadingOverlay.ReadEgg,
            () => _ = Typeface.Default,
            // The rest only warms up the readers and the reflection that the start-up object meets.
            () => SaveFormat.Read(new MemoryStream(SaveFormat.Write(new DataSave()))),
            LanguageAssets.ReadAhead,
            () => _ = MapPage.All,
            () => _ = new Settings(),
            () => _ = DateTime.TryParse(DateTime.Now.ToString(CultureInfo.CurrentCulture), out _),
            () => RuntimeHelpers.RunClassConstructor(typeof(Preferences).TypeHandle),
        ];
        foreach (var job in jobs)
            Task.Run(job);
    }

    /// <summary>Runs the start-up hook and opens the first scene, which gives way to <paramref name="scene"/> or the splash.</summary>
    public static void Start(Runtime runtime, string? scene = null)
    {
        foreach (var each in SceneCatalog.All)
            runtime.Scenes.Register(each);
        ResourceCatalog.Register(runtime.Resources);
        InitScene.BeforeFirstScene();

        runtime.Scenes.Register(
            new(
                FirstScene,
                root =>
                {
                    root.ScreenRoot().SplashBackdrop();
                    root.Add(new LoadingScreen { NextScene = scene ?? SplashScene.Name });
                }
            )
        );
        runtime.Scenes.Load(FirstScene);
    }
}
