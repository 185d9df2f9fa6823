namespace Pelloran.Game.Flow;

/// <summary>The first scene's driver: readies sound and progress, then gives way to the splash.</summary>
public sealed class LoadingScreen : Component
{
    public required string NextScene { get; init; }

    protected override void OnStart()
    {
        if (!Prefs.Instance.IsFirstTimeOpen)
            Prefs.Instance.IsFirstTimeOpen = Registry.isFirstTimeOpen = true;
        SoundManager.Instance?.Setup();
        ClampProgress(Config.DataSave, Prefs.Instance);
        Runtime.Scenes.Load(NextScene);
    }

    /// <summary>Pulls the stored indices back to the last dinosaur reached without a gap.</summary>
    private static void ClampProgress(DataSave save, Prefs prefs)
    {
        var last = Enumerable.Range(0, Constants.DinosaurCount).TakeWhile(save.IsDone).Count() - 1;
        if (last < prefs.MaxLevel)
            prefs.MaxLevel = last;
        if (last < 0 || last < prefs.LastPageMenu)
            prefs.LastPageMenu = Math.Max(last, 0);
    }
}
