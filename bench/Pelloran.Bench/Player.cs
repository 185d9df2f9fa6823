using System.Diagnostics;
using Pelloran.Desktop;
using Pelloran.Engine.Drawing;
using Pelloran.Engine.Scenes;
using Pelloran.Engine.Timing;
using Pelloran.Shell;
using Pelloran.Shell.Loading;

namespace Pelloran.Bench;

/// <summary>The game in its real window, played by a script. Each frame is a sixtieth of a second of play.</summary>
internal sealed class Player(Runtime runtime, Action<float> frame)
{
    public const string Loading = "loading ";

    private const float FrameTime = 1f / GameClock.FramesPerSecond;
    private const int PatienceFrames = 60 * GameClock.FramesPerSecond;

    private Meter? meter;

    public Runtime Runtime => runtime;

    private Meter Meter => meter ??= new();

    /// <summary>Starts the game as its program does, and hands over after the splash's first frame.</summary>
    /// <param name="measured">Whether frames are timed; a timed game does not wait for the monitor.</param>
    public static void Launch(string dataFolder, Action<Player> play, bool measured = true) =>
        DesktopHost.Open(
            CommandLine.Parse(
                ["--data-dir", dataFolder],
                [.. SceneCatalog.All.Select(scene => scene.Name)]
            ),
            runtime => PelloranApp.Start(runtime),
            (runtime, frame) =>
            {
                var player = new Player(runtime, frame);
                player.PlayUntil(() => runtime.Scenes.ActiveName == SplashScene.Name);
                if (measured)
                    player.Meter.ReportFirstFrame();
                play(player);
            }
        );

    /// <summary>Plays at the game's own pace, so that worker threads have the time they would have.</summary>
    public void PlayUntil(Func<bool> done)
    {
        var pacer = new FramePacer();
        Step();
        for (var frames = 0; !done(); frames++)
        {
            if (frames == PatienceFrames)
                throw new TimeoutException($"The script is stuck in {runtime.Scenes.ActiveName}.");
            pacer.WaitForNextFrame();
            Step();
        }
    }

    public void PlayFrames(int count) => PlayUntil(() => --count <= 0);

    /// <summary>Plays at the game's own pace for as long as it likes, with <paramref name="before"/> each frame.</summary>
    public void PlayAlong(Func<bool> going, Action before)
    {
        var pacer = new FramePacer();
        while (going())
        {
            before();
            Step();
            pacer.WaitForNextFrame();
        }
    }

    /// <summary>Reports the time from the request until the scene's first frame is on the screen.</summary>
    public void Load(string scene)
    {
        var began = Stopwatch.GetTimestamp();
        ScreenLoadManager.Instance.LoadLevel(scene);
        PlayUntil(() => runtime.Scenes.ActiveName == scene);
        Meter.Report(Loading + scene, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        // The tools' scenes are not made to be reached through the overlay, and leave it up.
        ScreenLoadManager.Instance.ForceDirectUnlock();
    }

    public void Measure(string what, Action? between = null) => Meter.Measure(what, Step, between);

    public void MeasureUpdate(string what) => Meter.Measure(what, () => runtime.Frame(FrameTime));

    public T Find<T>(Func<T, bool>? where = null) =>
        runtime.Scenes.FindAll<T>().First(where ?? (_ => true));

    public IEnumerable<T> FindAll<T>() => runtime.Scenes.FindAll<T>();

    /// <summary>An active object of the scene or of what lasts the run, by its name.</summary>
    public SceneObject? FindNamed(string name) =>
        runtime
            .Scenes.Root.SelfAndDescendants()
            .Concat(runtime.Scenes.KeptRoot.SelfAndDescendants())
            .FirstOrDefault(each => each.Name == name && each.IsActive);

    /// <summary>Where an object's middle is in the window, seen by the camera that shows it.</summary>
    public Vector2 InWindow(SceneObject target) =>
        runtime.Screen.ToWindow(
            runtime.Stage.CameraOf(target)!.WorldToScreen(target.ToWorld(target.Bounds.Center))
        );

    public Vector2 InWindow(Vector2 world) =>
        runtime.Screen.ToWindow(Camera.Main!.WorldToScreen(world));

    public void TouchWindow(Vector2 point, bool down) => runtime.Input.SetPointer(point, down);

    public void MoveWindow(Vector2 point) => runtime.Input.MovePointer(point);

    /// <summary>Puts the finger on a point of the world, or lifts it there.</summary>
    public void Touch(Vector2 world, bool down) => runtime.Input.SetPointer(InWindow(world), down);

    public void Move(Vector2 world) => runtime.Input.MovePointer(InWindow(world));

    public void Tap(Vector2 world)
    {
        Touch(world, down: true);
        Step();
        Touch(world, down: false);
        Step();
    }

    private void Step() => frame(FrameTime);
}
