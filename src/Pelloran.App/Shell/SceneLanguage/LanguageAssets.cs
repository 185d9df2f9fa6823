using System.Text.Json;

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
        foreach (var row in ReadRows())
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
    internal static void ReadAhead() => ReadRows();

    public static void Register(Resources resources)
    {
        resources.Register(TextResourceName, () => Instance.TextDict);
        resources.Register(DisplayResourceName, () => Instance.DisplayDict);
    }

    /// <summary>
    /// The rows of the file, whose names may be in any case. Read as a document, since the first use
    /// of the serializer would cost the start more than the whole file.
    /// </summary>
    private static List<Row> ReadRows()
    {
        using var stream = File.OpenRead(ContentFiles.PathOf(DictionaryFile));
        using var json = JsonDocument.Parse(
            stream,
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }
        );
        if (Field(json.RootElement, "rows") is not { ValueKind: JsonValueKind.Array } rows)
            throw new InvalidDataException($"{DictionaryFile} has no rows.");
        var read = new List<Row>(rows.GetArrayLength());
        foreach (var row in rows.EnumerateArray())
            read.Add(new(Text(row, "key"), Text(row, "english"), Text(row, "vietnamese")));
        return read;
    }

    private static JsonElement? Field(JsonElement json, string name)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException(
                $"{DictionaryFile} holds {json} where an object belongs."
            );
        foreach (var field in json.EnumerateObject())
        {
            if (string.Equals(field.Name, name, StringComparison.OrdinalIgnoreCase))
                return field.Value;
        }
        return null;
    }

    /// <summary>Null where the row has no such text, as the serializer left it.</summary>
    private static string Text(JsonElement row, string name) =>
        Field(row, name) switch
        {
            null or { ValueKind: JsonValueKind.Null } => null!,
            { ValueKind: JsonValueKind.String } text => text.GetString()!,
            var other => throw new InvalidDataException(
                $"{DictionaryFile} holds {other} where the text \"{name}\" belongs."
            ),
        };

    private sealed record Row(string Key, string English, string Vietnamese);
}
