namespace Pelloran.Game.Farm.Scenery;

/// <summary>An endless small movement. Its kinds add up, and all share one cycle.</summary>
public sealed record Motion
{
    public required float Seconds { get; init; }

    /// <summary>The share of the cycle by which it is ahead.</summary>
    public float Phase { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees in each cycle.</summary>
    public float Spin { get; init; }

    /// <summary>The reach of a figure of eight.</summary>
    public Vector2 Wander { get; init; }

    /// <summary>The share of its width and height that it loses and regains.</summary>
    public Vector2 Flap { get; init; }

    /// <summary>A way that it goes in each cycle, fading in at the start and out at the end.</summary>
    public Vector2 Travel { get; init; }

    /// <summary>The share by which it grows in each cycle, fading likewise.</summary>
    public float Growth { get; init; }
}
