/*
 * Runs either a tour of scenes or the desktop host, on a scene that environment variables choose.
 * Main parses the command line and hands Start to the host as the callback that fills the runtime.
 * Start tests its variables in order: shared pages first, then the game with a ticker and optional
 * witnesses, then the game with a restless saver. With none of them set it builds a bare probe
 * scene, which reports through the log and the preferences.
 */
using Pelloran.Desktop;
using Pelloran.Shell;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// The real window and sound device around a scene that logs what reaches it, so that they can be
/// tested apart from the game's own screens.
/// </summary>
internal static class ProbeProgram
{
    public const string Backdrop = "#3060C0";
    public const string TopLeftMark = "#E04020";

    public static void Main(string[] arguments)
    {
        var line = CommandLine.Parse(arguments, [.. SceneCatalog.All.Select(scene => scene.Name)]);
        if (SceneTour.Rounds is { } rounds)
            SceneTour.Take(line, rounds);
        else
            DesktopHost.Play(line, runtime => Start(runtime, line.Scene));
    }

    private static void Start(Runtime runtime, string? scene)
    {
        // Only the presence of a variable counts here, so 0 chooses a branch just as 1 does.
        if (Environment.GetEnvironmentVariable(SharedPages.Variable) is not null)
        {
            SharedPages.Build(runtime.Scenes.Root);
            return;
        }
        // The variables of the witnesses are read only inside this branch: set without the
        // ticker's, they add nothing.
        if (Environment.GetEnvironmentVariable(Ticker.Variable) is not null)
        {
            PelloranApp.Start(runtime, scene);
            runtime.Scenes.KeptRoot.Add<Ticker>();
            if (Environment.GetEnvironmentVariable(PopupWitness.Variable) is not null)
                runtime.Scenes.KeptRoot.Add<PopupWitness>();
            if (Environment.GetEnvironmentVariable(SceneWitness.Variable) is not null)
                runtime.Scenes.KeptRoot.Add<SceneWitness>();
            if (Environment.GetEnvironmentVariable(BrowserWitness.Variable) is not null)
                runtime.Scenes.KeptRoot.Add<BrowserWitness>();
            if (Environment.GetEnvironmentVariable(SlowFrame.Variable) is not null)
                runtime.Scenes.KeptRoot.Add<SlowFrame>();
            if (Environment.GetEnvironmentVariable(WholeTapFrame.Variable) is not null)
                runtime.Scenes.KeptRoot.Add<WholeTapFrame>();
            return;
        }
        if (Environment.GetEnvironmentVariable(RestlessSaver.Variable) is null)
        {
            Build(runtime.Scenes.Root);
            return;
        }
        // The scene named on the command line is not passed on here, unlike in the ticker's
        // branch.
        PelloranApp.Start(runtime);
        runtime.Scenes.KeptRoot.Add<RestlessSaver>();
    }

    private static void Build(SceneObject root)
    {
        var effects = root.Child("Effects").Add<SoundManager>();
        // Kept from starting by itself, so that the music button's FadeIn is what starts it.
        var music = root.Child("Music").Add(new MusicManager { playOnStart = false });
        root.Add<Witness>();
        if (Environment.GetEnvironmentVariable(StuckOnQuit.Variable) is not null)
            root.Add<StuckOnQuit>();

        var screen = root.ScreenRoot();
        screen.Fill(Color.Parse(Backdrop), Place.Full);
        screen.Fill(Color.Parse(TopLeftMark), Place.At(Anchor.TopLeft, 50, -50, 100, 100));

        // The closure keeps the count, so one press taken twice shows as "clicked 2".
        var clicks = 0;
        screen.IconButton(Icon.Star, Spots.BottomRight(), () => Log.Info($"clicked {++clicks}"));
        screen.IconButton(
            Icon.SoundOn,
            Spots.BottomLeft(),
            () => effects.Play(root.Runtime.Audio.Clip("fixtures/short-tone"))
        );
        screen.IconButton(
            Icon.MusicOn,
            Spots.TopRight(),
            () => music.FadeIn(MusicManager.MUSIC_TRACK.FARM)
        );

        var field = screen.Field(Place.Center(600, 80));
        // The brackets make an empty text visible, as "typed <>".
        field.EditEnded += _ => Log.Info($"typed <{field.Text}>");
    }

    private sealed class Witness : Component
    {
        protected override void OnKey(KeyEvent key)
        {
            if (key.IsUp)
                Log.Info($"released {key.Key}");
        }

        /// <summary>
        /// A preference, unlike a line of output, can still be looked up once the process has
        /// ended.
        /// </summary>
        protected override void OnQuit() => Prefs.Instance.SetBool("heard_quit", true);
    }
}
