namespace Pelloran.Engine.Figures;

/// <summary>What a clip can change about a part.</summary>
public enum Channel
{
    /// <summary>Degrees, counter-clockwise. A foot's angle is measured against the ground.</summary>
    Angle,

    /// <summary>Offset to the right. A foot's offsets are from where it stands at rest.</summary>
    X,

    /// <summary>Offset upwards.</summary>
    Y,

    /// <summary>Width, as a factor.</summary>
    ScaleX,

    /// <summary>Height, as a factor.</summary>
    ScaleY,

    /// <summary>0 hides the part and all that rides on it.</summary>
    Opacity,

    /// <summary>Of a grounded part: how far it goes down to rest on the ground, 0 to 1.</summary>
    Sink,

    /// <summary>Of a foot: slides it forwards (1) or backwards (-1) until its leg is straight.</summary>
    Fold,

    /// <summary>Of the root: how far the figure bends to bring its mouth to its food, 0 to 1.</summary>
    Reach,
}
