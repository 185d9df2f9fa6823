namespace Pelloran.Shell.SceneLanguage;

/// <summary>Looks up the scenes' texts and voices in the current language. The last one made is used.</summary>
public sealed class RegisterDictionary : Component
{
    public SoundDictionary soundDictionary = LanguageAssets.Instance.SoundDict;
    public TextDictionary textDictionary = LanguageAssets.Instance.TextDict;

    /// <summary>The registered holder; until there is one, a holder that is on no object.</summary>
    public static RegisterDictionary Instance => InstanceOf<RegisterDictionary>.Current ??= new();

    /// <summary>The text of a row, with its line breaks; empty while the language is undefined.</summary>
    public string GetText(int id) =>
        textDictionary.In(LanguageToolExtensions.LANGUAGE)?[id].Replace("__", "\n") ?? "";

    /// <summary>Texts are found by row alone, so this is always empty.</summary>
    public string GetText(string text) => "";

    /// <summary>The spoken line of a row; null while the language is undefined.</summary>
    public AudioClip? GetClip(int id) => soundDictionary.In(LanguageToolExtensions.LANGUAGE)?[id];

    /// <summary>The same line in the current language. A clip that is no spoken line stays as it is.</summary>
    public AudioClip? GetClip(AudioClip clip)
    {
        foreach (var column in soundDictionary.All)
        {
            if (column.IndexOf(clip) is >= 0 and var row)
                return soundDictionary.In(LanguageToolExtensions.LANGUAGE) is { } current
                    ? current[row]
                    : clip;
        }
        return clip;
    }

    protected override void OnCreate()
    {
        InstanceOf<RegisterDictionary>.Current = this;
        if (!Owner.IsWithin(Runtime.Scenes.KeptRoot))
            Owner.KeepAcrossScenes();
        // Fills the cache, against which a later choice of language is compared.
        _ = LanguageToolExtensions.LANGUAGE;
    }
}
