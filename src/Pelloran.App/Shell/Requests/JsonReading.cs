using System.Text.Json;

namespace Pelloran.Shell.Requests;

/// <summary>
/// Reads JSON that comes from outside. Nothing here throws: a key that is missing, or holds a value
/// of another type, reads as null.
/// </summary>
public static class JsonReading
{
    /// <summary>The object that a text spells; null for any other text.</summary>
    public static JsonElement? ParseObject(string text) =>
        Parse(text) is { ValueKind: JsonValueKind.Object } json ? json : null;

    /// <summary>The value that a text spells; null for JSON's own null and for what is not JSON.</summary>
    public static JsonElement? Parse(string text)
    {
        try
        {
            var json = JsonElement.Parse(text);
            return json.ValueKind == JsonValueKind.Null ? null : json;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The value under a key; an undefined one, with no keys of its own, if there is none.</summary>
    public static JsonElement At(this JsonElement json, string key) =>
        json.ValueKind == JsonValueKind.Object
            ? Unescaping(() => json.TryGetProperty(key, out var value) ? value : default)
            : default;

    public static string? TextAt(this JsonElement json, string key) =>
        json.At(key) is { ValueKind: JsonValueKind.String } value
            ? Unescaping(value.GetString)
            : null;

    public static int? IntAt(this JsonElement json, string key) =>
        json.At(key) is { ValueKind: JsonValueKind.Number } value
        && value.TryGetInt32(out var number)
            ? number
            : null;

    public static bool? BoolAt(this JsonElement json, string key) =>
        json.At(key).ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => null,
        };

    // The parser lets half a surrogate pair through, and only minds when the text is asked for.
    private static T? Unescaping<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return default;
        }
    }
}
