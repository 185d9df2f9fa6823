namespace Pelloran.Shell.SceneLanguage;

/// <summary>
/// The dictionaries that ship with the game. A row of text/dictionary.json gives a text, and its key
/// names the voice clip. The languages that have no words of their own get the English ones.
/// </summary>
public sealed class LanguageAssets
{
    public const string TextResourceName = "Language/TextDict";
    public const string DisplayResourceName = "Language/DisplayDict";

    private const string DictionaryFile = "text/dictionary.json";

    public LanguageAssets()
    {
        var audio = Runtime.Current.Audio;
        foreach (var row in ContentFiles.ReadJson<Table>(DictionaryFile).Rows)
        {
            TextDict.keys.Add(row.Key);
            foreach (var column in TextDict.All)
                column.Add(column == TextDict.vietnamese ? row.Vietnamese : row.English);
            foreach (var column in SoundDict.All)
                column.Add(
                    audio.Clip($"voice/{(column == SoundDict.vietnamese ? "vi" : "en")}/{row.Key}")
                );
        }
    }

    public static LanguageAssets Instance => Runtime.Current.Single<LanguageAssets>();

    public TextDictionary TextDict { get; } = new();

    public SoundDictionary SoundDict { get; } = new();

    public LanguageDisplayConfiguaration DisplayDict { get; } =
        new() { english = true, vietnamese = true };

    /// <summary>Reads the dictionary once on a worker, so that the start-up object finds the reader warm.</summary>
    internal static void ReadAhead() => ContentFiles.ReadJson<Table>(DictionaryFile);

    public static void Register(Resources resources)
    {
        resources.Register(TextResourceName, () => Instance.TextDict);
        resources.Register(DisplayResourceName, () => Instance.DisplayDict);
    }

    private sealed record Table(Row[] Rows);

    private sealed record Row(string Key, string English, string Vietnamese);
}
