using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Pelloran.Engine;

/// <summary>The running app: its scene tree, clock, input, services and every singleton.</summary>
public sealed partial class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> current = new();

    private readonly RuntimeOptions options;
    private readonly Dictionary<Type, object> singles = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private bool disposed;

    public Runtime(RuntimeOptions options)
    {
        current.Value = this;
        this.options = options;
        Logger = options.Logger;
        WallClock = options.WallClock;
        Random = new RandomSource(options.RandomSeed);
        Textures = new TextureCache(Screen, options.PrepareArt);
        Stage = new Stage(this);
        Input = new InputSystem(this);
        Routines = new RoutineRunner(Time);
        Tweens = new TweenRunner(Time);
        Scenes = new SceneLoader(this);
    }

    /// <summary>The runtime that this code runs in; work that it starts on other threads shares it.</summary>
    public static Runtime Current =>
        current.Value ?? throw new InvalidOperationException("No runtime is running.");

    internal static Runtime? CurrentOrNull => current.Value;

    public ILogger Logger { get; }
    public TimeProvider WallClock { get; }
    public RandomSource Random { get; }
    public GameClock Time { get; } = new();
    public Screen Screen { get; } = new();
    public InputSystem Input { get; }
    public SceneLoader Scenes { get; }
    public Resources Resources { get; } = new();
    public TextureCache Textures { get; }
    public Stage Stage { get; }

    /// <summary>Whether art is rasterised ahead on workers, as <see cref="RuntimeOptions.PrepareArt"/> says.</summary>
    public bool PreparesArt => options.PrepareArt;

    /// <summary>Set by <see cref="Quit"/>: the host stops calling <see cref="Frame"/> and disposes.</summary>
    public bool IsQuitting { get; private set; }

    internal Callbacks Callbacks { get; } = new();
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }

    /// <summary>Raised after every component has had its fixed step: where physics advances.</summary>
    public event Action? FixedStepEnded;

    /// <summary>Raised once a frame, after its fixed steps, be they none or many.</summary>
    public event Action? FixedStepsTaken;

    /// <summary>This run's one <typeparamref name="T"/>, made on first use.</summary>
    public T Single<T>()
        where T : class, new() => Single(static () => new T());

    /// <summary>This run's one <typeparamref name="T"/>, made by <paramref name="make"/> on first use.</summary>
    public T Single<T>(Func<T> make)
        where T : class
    {
        if (!singles.TryGetValue(typeof(T), out var single))
            singles[typeof(T)] = single = make();
        return (T)single;
    }

    /// <summary>Hands in this run's one <typeparamref name="T"/> before anything asks for it.</summary>
    public void Provide<T>(T single)
        where T : class => singles[typeof(T)] = single;

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>Advances everything by one frame that took <paramref name="seconds"/>.</summary>
    public void Frame(float seconds)
    {
        MakeCurrent();
        Time.Advance(seconds);
        Audio.Advance(Time.UnscaledDelta);
        for (
            var waiting = posted.Count;
            waiting > 0 && posted.TryDequeue(out var action);
            waiting--
        )
            Log.Guard(action);

        while (Time.TakeFixedStep())
        {
            Callbacks.Run(Pass.FixedStep);
            Log.Guard(FixedStepEnded);
        }
        Log.Guard(FixedStepsTaken);

        Callbacks.StartWaiting();
        Input.Dispatch();
        Callbacks.Run(Pass.Frame);
        Routines.Step();
        Tweens.Step();
        Callbacks.Run(Pass.LateFrame);
        Routines.StepEndOfFrame();
        Scenes.EndFrame();
        Callbacks.Compact();
    }

    /// <summary>Draws the current frame on a canvas of the window's pixel size.</summary>
    public void Draw(SKCanvas canvas, GRContext? gpu = null)
    {
        MakeCurrent();
        Stage.Draw(canvas, gpu);
    }

    /// <summary>Tells the run the window's size in pixels.</summary>
    public void Resize(int width, int height)
    {
        MakeCurrent();
        Screen.Resize(width, height);
        Stage.FitCameras();
    }

    /// <summary>Tells the run that its window gained or lost the focus.</summary>
    public void SetFocus(bool focused)
    {
        MakeCurrent();
        Screen.HasFocus = focused;
        Callbacks.Run(Pass.Focus);
    }

    /// <summary>Ends the run: components hear of the quit, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = IsQuitting = true;
        MakeCurrent();
        Scenes.Shutdown();
        foreach (var single in singles.Values.OfType<IDisposable>().ToList())
            Log.Guard(single.Dispose);
        Stage.Dispose();
        Textures.Dispose();
    }

    private void MakeCurrent()
    {
        if (current.Value != this)
            current.Value = this;
    }
}
