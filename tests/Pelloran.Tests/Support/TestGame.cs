using System.Runtime.CompilerServices;
using Pelloran.Shell;

namespace Pelloran.Tests.Support;

/// <summary>A run without a window, on a manual clock. An exception that leaves a callback fails the test.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameTime = 1f / GameClock.FramesPerSecond;

    public const string BlankScene = "Blank";

    /// <summary>
    /// What a server or a worker does here takes milliseconds, but the other tests share the process,
    /// and its threads at rest tick on a little.
    /// </summary>
    internal static readonly Patience.Limits WorkerLimits = new(
        Stillness: TimeSpan.FromSeconds(20),
        Trickle: TimeSpan.FromMilliseconds(200),
        Floor: TimeSpan.FromSeconds(30),
        Budget: TimeSpan.FromSeconds(60)
    );

    private readonly RuntimeOptions options;
    private readonly Action<TestGame>? begin;

    private TestGame(int seed, TestMachine? machine, Action<TestGame>? begin = null)
    {
        this.begin = begin;
        Machine = machine ?? new();
        options = Machine.Options() with { Logger = Log, WallClock = WallClock, RandomSeed = seed };
        Runtime = Machine.Equip(new(options));
        begin?.Invoke(this);
    }

    public Runtime Runtime { get; private set; }

    /// <summary>The data folder, settings and system that it runs on; disposed with the game.</summary>
    public TestMachine Machine { get; }

    public RecordedSounds Sounds => Machine.Sounds;
    public IEnumerable<string> OpenedUrls => Machine.Launches.Targets;
    public RecordedLog Log { get; } = new();
    public TestClock WallClock { get; } = new();
    public SceneObject Root => Runtime.Scenes.Root;
    public string Scene => Runtime.Scenes.ActiveName;

    /// <summary>The engine alone, with an empty scene and none of the app.</summary>
    public static TestGame Empty(int seed = 1) => new(seed, machine: null);

    /// <summary>
    /// The whole app, before its first frame. The first scene gives way to <paramref name="scene"/>:
    /// by default an empty one, and the splash for a launch as a player makes it.
    /// </summary>
    public static TestGame Launch(
        string scene = BlankScene,
        TestMachine? machine = null,
        int seed = 1
    ) =>
        new(
            seed,
            machine,
            game =>
            {
                game.Runtime.Scenes.Register(new(BlankScene, _ => { }));
                PelloranApp.Start(game.Runtime, scene);
            }
        );

    /// <summary>The whole app, played until <paramref name="scene"/> has had its first frame.</summary>
    public static TestGame Open(
        string scene = BlankScene,
        TestMachine? machine = null,
        int seed = 1
    )
    {
        var game = Launch(scene, machine, seed);
        game.AwaitScene(scene);
        return game;
    }

    /// <summary>Plays until a scene has had its first frame.</summary>
    public void AwaitScene(string scene, double within = 15)
    {
        RunUntil(() => Scene == scene, within, $"the scene {scene}");
        Step();
    }

    /// <summary>Quits, and starts again in the same way on the same machine.</summary>
    public void Relaunch()
    {
        Runtime.Dispose();
        FailOnFaults();
        Sounds.Clear();
        Runtime = Machine.Equip(new(options));
        begin?.Invoke(this);
    }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(frameTime));
            Runtime.Frame(frameTime);
            FailOnFaults();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Plays until a condition holds, which it must <paramref name="within"/> so many seconds of play.</summary>
    public void RunUntil(
        Func<bool> condition,
        double within = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = within / FrameTime; !condition(); frames--)
        {
            Assert.True(frames > 0, $"Not within {within} s: {what}");
            Step();
        }
    }

    /// <summary>Runs frames in which no game time passes, until a server or a worker thread has done its part.</summary>
    public void Await(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => AwaitOthers(condition, what, frames: true);

    /// <summary>Like <see cref="Await"/>, but runs no frames: the game takes no step meanwhile.</summary>
    public void AwaitWithoutFrames(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => AwaitOthers(condition, what, frames: false);

    /// <summary>The components of a type on active objects.</summary>
    public List<T> FindAll<T>(Func<T, bool>? where = null) =>
        [.. Runtime.Scenes.FindAll<T>().Where(where ?? (_ => true))];

    /// <summary>The first component of a type on an active object.</summary>
    public T Find<T>(Func<T, bool>? where = null) =>
        FindAll(where) is [var first, ..]
            ? first
            : throw new InvalidOperationException(
                $"No such {typeof(T).Name} is active in \"{Scene}\"."
            );

    public bool Shows<T>(Func<T, bool>? where = null) => FindAll(where).Count > 0;

    /// <summary>The first active object of a name.</summary>
    public SceneObject Find(string name) =>
        Root.SelfAndDescendants()
            .Concat(Runtime.Scenes.KeptRoot.SelfAndDescendants())
            .FirstOrDefault(each => each.Name == name)
        ?? throw new InvalidOperationException($"No object \"{name}\" is active in \"{Scene}\".");

    public void Resize(int width, int height)
    {
        Runtime.Resize(width, height);
        Step();
    }

    /// <summary>Draws the current frame and reads one pixel, counted from the window's upper left.</summary>
    public SkiaSharp.SKColor PixelAt(int x, int y)
    {
        using var picture = Runtime.Capture();
        FailOnFaults();
        return picture.GetPixel(x, y);
    }

    /// <summary>Draws the current frame into a PNG file.</summary>
    public void SavePicture(string path)
    {
        using var picture = Runtime.Capture();
        FailOnFaults();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.ToPng());
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Machine.Dispose();
        FailOnFaults();
    }

    private void AwaitOthers(Func<bool> condition, string what, bool frames)
    {
        var patience = Patience.WithOtherThreads(WorkerLimits);
        for (; !condition(); Thread.Sleep(1))
        {
            if (patience.Spent() is { } why)
                Assert.Fail($"Never: {what}, as {why}.");
            if (frames)
                Step(frameTime: 0);
        }
    }

    private void FailOnFaults()
    {
        if (Log.Faults.TryDequeue(out var fault))
        {
            Log.Faults.Clear();
            throw new InvalidOperationException("An exception left a callback.", fault);
        }
    }
}
