using System.Globalization;
using System.Text.Json;

namespace Pelloran.Promo.CrossAdsS.AskS.SuccessS;

/// <summary>
/// The server sends every scalar as a string. A value that is missing or of another kind gives its
/// own field the default, and spoils nothing else.
/// </summary>
internal static class ReplyReading
{
    public static void Read(this JsonElement json, string key, VO<string> field) =>
        field.v = json.TextAt(key) ?? "";

    public static void Read(this JsonElement json, string key, VO<int> field) =>
        field.v = int.TryParse(json.TextAt(key), CultureInfo.CurrentCulture, out var number)
            ? number
            : 0;

    public static void Read(this JsonElement json, string key, VO<DateTime> field) =>
        field.v = DateTime.TryParse(json.TextAt(key), CultureInfo.CurrentCulture, out var date)
            ? date
            : DateTime.MinValue;

    /// <summary>Reads an array of records; an object counts as the list of its values.</summary>
    public static void Read<T>(
        this JsonElement json,
        string key,
        LD<T> list,
        Action<T, JsonElement> parse
    )
        where T : Data, new()
    {
        list.clear();
        foreach (var element in Elements(json.At(key)))
        {
            var record = new T();
            parse(record, element);
            list.Put(record);
        }
    }

    private static IEnumerable<JsonElement> Elements(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.Array => json.EnumerateArray(),
            JsonValueKind.Object => json.EnumerateObject().Select(member => member.Value),
            _ => [],
        };
}
