/*
 * Finds files in the content folder next to the program and turns JSON into typed values. ReadJson
 * opens a file and hands its stream to the serializer with one shared set of options, whose
 * converters parse vectors and colours. Those converters work in one direction and refuse to
 * write.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelloran.Engine;

/// <summary>The read-only files that ship beside the program.</summary>
public static class ContentFiles
{
    /// <summary>
    /// The web defaults match property names in any case. A Vector3 may leave out its third number,
    /// so [1, 2] gives (1, 2, 0), but a vector of one number throws.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters =
        {
            new JsonStringEnumConverter(),
            new VectorReader<Vector2>(n => new(n[0], n[1])),
            new VectorReader<Vector3>(n => new(n[0], n[1], n.ElementAtOrDefault(2))),
            new ColorReader(),
        },
    };

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The full path of a file such as "sounds/click.ogg".</summary>
    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>Reads a JSON file; vectors are arrays of numbers and colours are "#RRGGBB".</summary>
    public static T ReadJson<T>(string file)
    {
        using var stream = File.OpenRead(PathOf(file));
        // Null comes back when the file holds just the JSON literal null; malformed JSON throws a
        // JsonException instead.
        return JsonSerializer.Deserialize<T>(stream, Json)
            ?? throw new InvalidDataException($"{file} is empty.");
    }

    private abstract class Reader<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }

    private sealed class VectorReader<T>(Func<float[], T> make) : Reader<T>
    {
        /// <summary>
        /// Passing the same options on cannot recurse, as no converter here takes float[].
        /// </summary>
        public override T Read(
            ref Utf8JsonReader reader,
            Type type,
            JsonSerializerOptions options
        ) => make(JsonSerializer.Deserialize<float[]>(ref reader, options)!);
    }

    private sealed class ColorReader : Reader<Color>
    {
        public override Color Read(
            ref Utf8JsonReader reader,
            Type type,
            JsonSerializerOptions options
        ) => Color.Parse(reader.GetString()!);
    }
}
