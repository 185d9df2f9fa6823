namespace Pelloran.Engine.Figures;

/// <summary>A drawing cut into jointed parts.</summary>
public sealed class Rig(RigPart[] parts, RigLayer[] layers, RigPoint[] points)
{
    /// <summary>The index of the part "root", which carries the whole figure.</summary>
    public const int Root = 0;

    /// <summary>The parts, each followed at once by all that ride on it.</summary>
    public RigPart[] Parts { get; } = parts;

    /// <summary>What is drawn, back to front.</summary>
    public RigLayer[] Layers { get; } = layers;

    /// <summary>The named places.</summary>
    public RigPoint[] Points { get; } = points;

    /// <summary>The rectangle that the drawing covers in its set-up pose.</summary>
    public Rect Bounds { get; } = Outline.Bounds([.. parts.SelectMany(part => part.Outline)]);

    /// <summary>The index of a part, or -1.</summary>
    public int IndexOf(string part) => Array.FindIndex(Parts, each => each.Name == part);

    /// <summary>The point of this name, or null.</summary>
    public RigPoint? FindPoint(string name) => Array.Find(Points, point => point.Name == name);

    /// <summary>The index just past a part and everything that rides on it.</summary>
    public int BranchEnd(int part)
    {
        var end = part + 1;
        while (end < Parts.Length && Parts[end].Parent >= part)
            end++;
        return end;
    }
}
