namespace Pelloran.Shell;

/// <summary>Where a host starts the app.</summary>
public static class PelloranApp
{
    /// <summary>Makes what lasts for the whole run, and opens a scene if one is named.</summary>
    public static void Start(Runtime runtime, string? scene = null)
    {
        foreach (var each in SceneCatalog.All)
            runtime.Scenes.Register(each);

        var global = runtime.Scenes.KeptRoot.Child("GlobalObject");
        global.Add<EventDispatcher>();
        global.Add<SettingsPref>();
        global.Add<RegisterDictionary>();
        AudioManagerBehavior.Build(global);
        global.Child("SoundManager").Add<SoundManager>();
        global.Child("MusicManager").Add(new MusicManager { playOnStart = false });

        if (scene is not null)
            runtime.Scenes.Load(scene);
    }
}
