/*
 * Turns the JSON of each clip into a FigureClip whose motions are departures from the rig's set-up
 * pose. Bind reads each entry of a clip as a curve over progress; an entry named after a pose
 * weights that whole pose, and any other must be a "part.channel" target. Resolve spreads targets
 * over matching parts, and Gain scales the departures. Malformed input throws a FormatException
 * while binding, before anything plays.
 */
using System.IO.Enumeration;
using System.Text.Json.Nodes;

namespace Pelloran.Engine.Figures;

/// <summary>Fits the clips of a file to one rig. Parts that the rig lacks are skipped.</summary>
internal sealed class ClipBinder(Rig rig, ClipFile file, float unit)
{
    private const string DurationKey = "duration";

    // By name only: Enum.TryParse would also take "3" or "x, y" for a channel.
    private static readonly Dictionary<string, Channel> Channels = Enum.GetValues<Channel>()
        .ToDictionary(channel => channel.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Shared by every clip bound here, which measures its departures from it and returns to it on
    /// each Apply, so it must stay unchanged.
    /// </summary>
    private readonly Pose setup = new(rig);
    /// <summary>
    /// Resolved on the first call of Gain and then kept, as the factors are the same for all clips.
    /// </summary>
    private Dictionary<(int, Channel), float>? gains;

    public Dictionary<string, FigureClip> Bind() =>
        file.Clips.ToDictionary(clip => clip.Key, clip => Bind(clip.Key, clip.Value));

    /// <summary>The parts that a name with * wildcards stands for.</summary>
    public static IEnumerable<int> Matching(Rig rig, string pattern) =>
        Enumerable
            .Range(0, rig.Parts.Length)
            .Where(part => FileSystemName.MatchesSimpleExpression(pattern, rig.Parts[part].Name));

    private FigureClip Bind(string name, JsonObject clip)
    {
        // A missing duration becomes 0 and so fails the check below; playback divides by this
        // number.
        var duration = Number(clip[DurationKey], absent: 0);
        if (duration <= 0)
            throw new FormatException($"The clip \"{name}\" needs a duration above 0.");

        List<FigureClip.Motion> motions = [];
        Dictionary<string, Curve> curves = [];
        foreach (var (key, node) in clip.Where(entry => entry.Key != DurationKey))
        {
            var curve = ReadCurve(node);
            if (file.Poses.TryGetValue(key, out var pose))
                motions.AddRange(Blend(pose, curve));
            else
                curves[key] = curve;
        }
        // Channel curves are resolved together, so where two patterns hit the same part and
        // channel the later replaces the earlier. Resolved one by one, both would become motions
        // and add up, as a pose and a curve on one channel do.
        foreach (var ((part, channel), curve) in Resolve(curves))
        {
            // With a gain of 0.5, a ScaleX curve at 1.4 departs by (1.4 - 1) * 0.5 = 0.2, which
            // shows as 1.2.
            var (gain, rest) = (Gain(part, channel), setup[part, channel]);
            motions.Add(new(part, channel, progress => (curve(progress) - rest) * gain));
        }
        return new FigureClip(name, duration, [.. motions], setup);
    }

    /// <summary>
    /// A weight of 0 leaves the set-up value and 1 gives the full departure, after gain.
    /// </summary>
    private IEnumerable<FigureClip.Motion> Blend(Dictionary<string, float> pose, Curve weight)
    {
        foreach (var ((part, channel), value) in Resolve(pose))
        {
            var departure = (value - setup[part, channel]) * Gain(part, channel);
            yield return new(part, channel, progress => weight(progress) * departure);
        }
    }

    /// <summary>
    /// Only offsets are multiplied by the unit; a channel without an entry in the gains has a
    /// factor of 1.
    /// </summary>
    private float Gain(int part, Channel channel) =>
        (channel is Channel.X or Channel.Y ? unit : 1)
        * (gains ??= Resolve(file.Gains)).GetValueOrDefault((part, channel), 1);

    /// <summary>Spreads "part.channel" entries over their parts; a later entry wins.</summary>
    private Dictionary<(int, Channel), T> Resolve<T>(Dictionary<string, T> entries)
    {
        Dictionary<(int, Channel), T> resolved = [];
        foreach (var (target, value) in entries)
        {
            // Checked before matching, so a misspelt channel throws even when the rig lacks the
            // part.
            if (
                target.Split('.') is not [var parts, var name]
                || !Channels.TryGetValue(name, out var channel)
            )
                throw new FormatException($"\"{target}\" is neither a pose nor a part's channel.");
            foreach (var part in Matching(rig, parts))
                resolved[(part, channel)] = value;
        }
        return resolved;
    }

    /// <summary>
    /// A plain number becomes a single key, hence a constant curve; null throws.
    /// </summary>
    private Curve ReadCurve(JsonNode? node) =>
        node switch
        {
            JsonArray keys => ReadKeys(keys),
            JsonObject repeat => Curves.Repeat(
                ReadShape((string?)repeat["shape"]),
                cycles: Number(repeat["cycles"], absent: 1),
                phase: Number(repeat["phase"], absent: 0),
                size: Number(repeat["size"], absent: 1),
                around: Number(repeat["around"], absent: 0)
            ),
            _ => Curves.Through([new(0, Number(node))]),
        };

    /// <summary>
    /// A shape may itself repeat another named shape, since it is read like any curve.
    /// </summary>
    private Curve ReadShape(string? name) =>
        name is null ? Curves.Wave
        : file.Shapes.TryGetValue(name, out var shape) ? ReadCurve(shape)
        : throw new FormatException($"There is no shape \"{name}\".");

    private static Curve ReadKeys(JsonArray list)
    {
        Vector2[] keys =
        [
            .. list.Select(key =>
                key is JsonArray { Count: 2 } pair
                    ? new Vector2(Number(pair[0]), Number(pair[1]))
                    : throw new FormatException($"The key {Text(key)} is not [time, value].")
            ),
        ];
        // Equal times pass, because they make a step. An empty list must stop here, or the curve
        // would fail on its first key when played.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.X > pair.Second.X))
            throw new FormatException($"The keys {list.ToJsonString()} are not in order of time.");
        return Curves.Through(keys);
    }

    /// <summary>A number of the file; where there is none, <paramref name="absent"/> if it is given.</summary>
    private static float Number(JsonNode? node, float? absent = null) =>
        node is JsonValue value && value.TryGetValue(out float number) ? number
        : node is null && absent is { } fallback ? fallback
        : throw new FormatException($"{Text(node)} is not a number.");

    private static string Text(JsonNode? node) => node?.ToJsonString() ?? "null";
}
