namespace Pelloran.Engine.Text;

/// <summary>How a text looks and flows. <c>Size</c> is the em, in the units of its label.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>Where the lines sit in the box, and each line along it.</summary>
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether lines break at the box's width.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>What happens to a text that does not fit.</summary>
    public TextOverflow Overflow { get; init; } = TextOverflow.Shrink;

    /// <summary>Whether colour and size tags are read. Off for text that a user typed.</summary>
    public bool Tags { get; init; } = true;

    /// <summary>The distance between baselines in ems; leaves room for stacked Vietnamese marks.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>The thickness of the outline in ems; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>The colour of the outline.</summary>
    public Color OutlineColor { get; init; }
}
