using System.Collections.Concurrent;
using System.Text.Json;

namespace Pelloran.Engine.Figures;

/// <summary>What all copies of a figure share: its rig and its clips. It never changes.</summary>
public sealed class FigureData
{
    // Like sprites, these describe read-only files, so every run can share them.
    private static readonly ConcurrentDictionary<string, Lazy<FigureData>> loaded = new();

    private readonly Dictionary<string, FigureClip> clips;

    /// <summary>Reads a drawing and the text of its own clip file.</summary>
    public FigureData(SvgDrawing drawing, string ownClips)
    {
        // The two share nothing, and the first of each in a run is slow, so the clips are read meanwhile.
        var extends = (string?)drawing.Root.Attribute("data-clips");
        var reading = Task.Run(() => ClipFile.Read(ownClips, extends));
        Rig = new RigReader(drawing).Read();
        var file = reading.GetAwaiter().GetResult();
        Plan = new BodyPlan(Rig, file);
        clips = new ClipBinder(Rig, file, Plan.Unit).Bind();
    }

    /// <summary>The parts and their pictures.</summary>
    public Rig Rig { get; }

    /// <summary>Every clip that the figure can play.</summary>
    public IReadOnlyCollection<FigureClip> Clips => clips.Values;

    /// <summary>All that it draws, for a scene's list of art.</summary>
    public IEnumerable<Sprite> Sprites => Rig.Layers.Select(layer => layer.Sprite);

    internal BodyPlan Plan { get; }

    /// <summary>The figure in a content folder such as "figures/guide". Safe from any thread.</summary>
    public static FigureData Load(string folder) =>
        loaded.GetOrAdd(folder, static folder => new(() => Read(folder))).Value;

    /// <summary>The clip of this name, which must exist.</summary>
    public FigureClip Clip(string name) =>
        clips.GetValueOrDefault(name)
        ?? throw new ArgumentException($"The figure has no clip \"{name}\".", nameof(name));

    private static FigureData Read(string folder)
    {
        var clips = ContentFiles.PathOf(folder + "/clips.json");
        try
        {
            var drawing = SvgDrawing.Load(folder + "/figure");
            return new(drawing, File.Exists(clips) ? File.ReadAllText(clips) : "{}");
        }
        catch (Exception fault)
            when (fault is FormatException or JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(
                $"The figure \"{folder}\" is faulty: {fault.Message}",
                fault
            );
        }
    }
}
