using Microsoft.Extensions.Configuration;

namespace Pelloran.Tests.Support;

/// <summary>What lies outside a run and outlives it: the data folder, the build's settings, the system.</summary>
public sealed class TestMachine : IDisposable
{
    private Action<Runtime>? provided;

    public string Folder { get; } = Directory.CreateTempSubdirectory("pelloran-").FullName;

    /// <summary>Build settings, such as ["Servers:Account"]. They may change while the game runs.</summary>
    public IConfiguration Settings { get; } =
        new ConfigurationBuilder().AddInMemoryCollection().Build();

    public Device Device { get; } =
        new() { Language = SystemLanguage.English, AppIdentifier = "com.mellu.pelloran" };
    public FailingFiles Files { get; } = new();
    public RecordedSounds Sounds { get; } = new();
    public RecordedLaunches Launches { get; } = new();

    /// <summary>Rasterises art ahead on workers, as a window does.</summary>
    public bool PrepareArt { get; init; }

    /// <summary>The full path of a file in the data folder.</summary>
    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>The preferences as they are on the disk, whatever a run holds unsaved.</summary>
    public Preferences SavedPreferences() => new(Folder, new SafeFiles(Files));

    /// <summary>Changes the preferences on the disk, for the next launch to find.</summary>
    public TestMachine Store(Action<Preferences> change)
    {
        var preferences = SavedPreferences();
        change(preferences);
        Assert.True(preferences.Save());
        return this;
    }

    /// <summary>Hands a service to every run on this machine, before the app starts.</summary>
    public TestMachine Provide<T>(T service)
        where T : class
    {
        provided += runtime => runtime.Provide(service);
        return this;
    }

    public Runtime Equip(Runtime runtime)
    {
        provided?.Invoke(runtime);
        return runtime;
    }

    public RuntimeOptions Options() =>
        new()
        {
            DataFolder = Folder,
            BuildSettings = new(Settings),
            Device = Device,
            FileOperations = Files,
            AudioOutput = Sounds,
            Launcher = Launches,
            PrepareArt = PrepareArt,
        };

    public void Dispose()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }
}
