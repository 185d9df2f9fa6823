namespace Pelloran.Tests.Engine;

/// <summary>Writes its callbacks into a shared diary, and does what a test tells it in them.</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    public Action<Probe>? Created { get; init; }
    public Action<Probe>? EachFrame { get; set; }
    public Action? Disabled { get; set; }
    public int FixedSteps { get; private set; }

    protected override void OnCreate()
    {
        Note("create");
        Created?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => FixedSteps++;

    protected override void OnKey(KeyEvent key) =>
        Note($"{key.Key} {(key.IsDown ? "down" : "up")}");

    protected override void OnFrame() => EachFrame?.Invoke(this);

    protected override void OnDisable()
    {
        Note("disable");
        Disabled?.Invoke();
    }

    protected override void OnQuit() => Note("quit");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string what) => diary.Add($"{name} {what}".Trim());
}

/// <summary>The bare engine with a diary for its probes.</summary>
public abstract class EngineTest : IDisposable
{
    protected TestGame Game { get; } = TestGame.Empty();
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks what was written since the last check.</summary>
    protected void Expect(params string[] entries)
    {
        Assert.Equal(entries, Diary);
        Diary.Clear();
    }

    private protected Probe NewProbe(string name = "") =>
        Game.Root.Child(name).Add(new Probe(name, Diary));
}
