using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Pelloran.Engine.Figures;

/// <summary>The contents of a clip file laid over the sets it extends; see docs/figures.md.</summary>
internal sealed record ClipFile
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The part whose pivot's height is the unit of offsets; without one, a pixel.</summary>
    public string? Unit { get; init; }

    /// <summary>The feet, by name or pattern: each is pinned, and its parent follows it.</summary>
    public string[] Feet { get; init; } = [];

    /// <summary>The parts that can sink to the ground and never go through it.</summary>
    public string[] Grounded { get; init; } = [];

    /// <summary>How many degrees each part may turn to sink or to reach.</summary>
    public Dictionary<string, float> Limits { get; init; } = [];

    /// <summary>Factors on a channel's movement in every clip.</summary>
    public Dictionary<string, float> Gains { get; init; } = [];

    /// <summary>Named curves for clips to repeat, shift and scale.</summary>
    public Dictionary<string, JsonNode> Shapes { get; init; } = [];

    /// <summary>Named sets of channel values for clips to blend in.</summary>
    public Dictionary<string, Dictionary<string, float>> Poses { get; init; } = [];

    /// <summary>Each clip's duration, its poses' weights and its channels' curves.</summary>
    public Dictionary<string, JsonObject> Clips { get; init; } = [];

    /// <summary>Reads a file that extends the shared set <paramref name="extends"/>, if any.</summary>
    public static ClipFile Read(string json, string? extends) =>
        Flatten(json, extends).Deserialize<ClipFile>(Strict)!;

    private static JsonObject Flatten(string json, string? extends)
    {
        var file =
            JsonNode.Parse(json) as JsonObject
            ?? throw new FormatException("A clip file holds one JSON object.");
        if (file.Remove("extends", out var named))
            extends = (string?)named;
        var basis = extends is null ? [] : Flatten(ReadSet(extends), null);
        Overlay(basis, file);
        return basis;
    }

    private static string ReadSet(string name) =>
        File.ReadAllText(ContentFiles.PathOf($"figures/{name}.json"));

    // An object is laid over an empty one where there was none, so that a null in it is dropped too.
    private static void Overlay(JsonObject basis, JsonObject changes)
    {
        foreach (var (key, change) in changes)
        {
            if (change is null)
            {
                basis.Remove(key);
            }
            else if (change is JsonObject inner)
            {
                if (basis[key] is not JsonObject existing)
                    basis[key] = existing = new JsonObject();
                Overlay(existing, inner);
            }
            else
            {
                basis[key] = change.DeepClone();
            }
        }
    }
}
