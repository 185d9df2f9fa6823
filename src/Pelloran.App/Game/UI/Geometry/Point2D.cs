namespace Pelloran.Game.UI;

public sealed record Point2D(float X, float Y);

/// <summary>A polygon given by its corners, in order around it.</summary>
public sealed record ConvexPolygon2D(Point2D[] Corners);

public sealed class Polygon;
