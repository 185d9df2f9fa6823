namespace Pelloran.Engine.Text;

/// <summary>Where a text sits in its box.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>What a text does when it is too big for its box.</summary>
public enum TextOverflow
{
    /// <summary>It gets smaller until it fits; what is far too long is then cut short.</summary>
    Shrink,

    /// <summary>It reaches beyond the box.</summary>
    Spill,

    /// <summary>It is cut short and ends in an ellipsis.</summary>
    Ellipsis,
}
