using System.Xml.Linq;

namespace Pelloran.Engine.Figures;

/// <summary>What all copies of a figure share: its rig and its clips.</summary>
public sealed class FigureData
{
    private readonly Dictionary<string, Clip> clips;

    /// <summary>Reads a drawing, its own clip file, and the shared clip sets that they name.</summary>
    public FigureData(XElement drawing, string? ownClips, Func<string, string> readSet)
    {
        Rig = new RigReader(drawing).Read();
        var file = ClipFile.Read(
            ownClips ?? "{}",
            (string?)drawing.Attribute("data-clips"),
            readSet
        );
        Plan = new BodyPlan(Rig, file);
        clips = new ClipBinder(Rig, file, Plan.Unit).Bind();
    }

    /// <summary>The parts and their pictures.</summary>
    public Rig Rig { get; }

    /// <summary>Every clip that the figure can play.</summary>
    public IReadOnlyCollection<Clip> Clips => clips.Values;

    internal BodyPlan Plan { get; }

    /// <summary>The clip of this name, which must exist.</summary>
    public Clip Clip(string name) =>
        clips.GetValueOrDefault(name)
        ?? throw new ArgumentException($"The figure has no clip \"{name}\".", nameof(name));
}
