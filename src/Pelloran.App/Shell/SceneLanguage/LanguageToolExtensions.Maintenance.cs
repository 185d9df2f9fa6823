namespace Pelloran.Shell.SceneLanguage;

// For whoever edits the dictionaries; the running game calls none of these.
public static partial class LanguageToolExtensions
{
    private static readonly string[] ColumnTitles =
    [
        "English",
        "German",
        "French",
        "Portugal",
        "Spain",
        "Italy",
        "Vietnamese",
    ];

    private static TextDictionary ShippedTexts =>
        Runtime.Current.Resources.Require<TextDictionary>(LanguageAssets.TextResourceName);

    private static LanguageDisplayConfiguaration DisplayFilter =>
        Runtime.Current.Resources.Require<LanguageDisplayConfiguaration>(
            LanguageAssets.DisplayResourceName
        );

    /// <summary>The shipped dictionary's own columns, the keys first.</summary>
    public static List<List<string>> GetAllListTextDictionary(bool useDisplayConfig) =>
        [ShippedTexts.keys, .. Displayed(ShippedTexts.All, useDisplayConfig)];

    /// <summary>A dictionary's own columns, the keys first.</summary>
    public static List<List<string>> GetAllListTextDictionary(TextDictionary dict) =>
        [dict.keys, .. dict.All];

    /// <summary>The titles of the columns of <see cref="GetAllListTextDictionary(bool)"/>.</summary>
    public static List<string> GetListNameDictionary(bool useDisplayConfig) =>
        ["Keys", .. Displayed(ColumnTitles, useDisplayConfig)];

    /// <summary>A sound dictionary's own columns.</summary>
    public static List<List<AudioClip?>> GetAllListSoundDictionary(
        SoundDictionary dict,
        bool useDisplayConfig
    ) => [.. Displayed(dict.All, useDisplayConfig)];

    /// <summary>Cuts or pads every column to the length of the keys. Without a dictionary, only loads.</summary>
    public static void ValidateHeightTextDictionary(TextDictionary? dict = null)
    {
        _ = ShippedTexts;
        if (dict is not null)
            Level(dict.All, dict.keys.Count, "");
    }

    /// <summary>Cuts or pads every column to the length of the English one.</summary>
    public static void ValidateHeightSoundDictionary(SoundDictionary soundDict) =>
        Level(soundDict.All, soundDict.english.Count, null);

    /// <summary>Writes every text, and every character that a font must have, beside the program.</summary>
    public static void ExportAllCharacter(string? folder = null)
    {
        folder ??= AppContext.BaseDirectory;
        var texts = GetAllListTextDictionary(useDisplayConfig: false)
            .SelectMany(column => column)
            .ToList();
        var letters = Path.Combine(folder, "allletter.txt");
        File.WriteAllText(
            Path.Combine(folder, "allline.txt"),
            string.Concat(texts.Select(text => text + "\n"))
        );
        File.WriteAllText(letters, string.Concat(string.Concat(texts).EnumerateRunes().Distinct()));
        Log.Info(letters);
    }

    private static IEnumerable<T> Displayed<T>(T[] columns, bool useDisplayConfig) =>
        columns.Where((_, index) => !useDisplayConfig || DisplayFilter.All[index]);

    private static void Level<T>(List<T>[] columns, int height, T blank)
    {
        foreach (var column in columns)
        {
            if (column.Count > height)
                column.RemoveRange(height, column.Count - height);
            column.AddRange(Enumerable.Repeat(blank, height - column.Count));
        }
    }
}
