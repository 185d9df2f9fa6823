namespace Pelloran.Engine.Input;

/// <summary>The mouse or first touch as the scene sees it: a press that a widget took never shows here.</summary>
public sealed class PointerState
{
    /// <summary>In pixels from the lower left corner of the view.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>It went down in this frame.</summary>
    public bool Pressed { get; internal set; }

    /// <summary>It is down; true in the frame of the press too.</summary>
    public bool Held { get; internal set; }

    /// <summary>It came up in this frame, which is never the frame of its press.</summary>
    public bool Released { get; internal set; }

    /// <summary>Its press ended in this frame with no release, as when the window lost it.</summary>
    public bool Cancelled { get; internal set; }
}
