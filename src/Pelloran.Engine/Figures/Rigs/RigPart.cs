namespace Pelloran.Engine.Figures;

/// <summary>One rigid piece of a figure. Places are in world units from the figure's pivot, y up.</summary>
/// <param name="Name">The id of its group in the drawing.</param>
/// <param name="Parent">The index of the part it rides on; -1 for the root.</param>
/// <param name="Pivot">The joint it turns about.</param>
/// <param name="Opacity">Its opacity in the set-up pose.</param>
/// <param name="Outline">The convex outline of its own shapes.</param>
public sealed record RigPart(
    string Name,
    int Parent,
    Vector2 Pivot,
    float Opacity,
    Vector2[] Outline
);

/// <summary>A named place that rides on a part.</summary>
public sealed record RigPoint(string Name, int Part, Vector2 Position);

/// <summary>A run of one part's shapes that no other part is drawn between, pivoted as the figure is.</summary>
public sealed record RigLayer(int Part, Sprite Sprite);
