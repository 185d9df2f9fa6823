/*
 * Finds where segments cross each other or a polygon's edges, and whether a point lies inside a
 * polygon. Crossings come from treating both segments as endless lines, solving for the common
 * point and then checking that it lies on both. The polygon methods share Edges, which relies on
 * the corners being in order.
 */
namespace Pelloran.Game.UI;

public static class GeometryHelper
{
    /// <summary>
    /// Absolute, not relative: from 1/64 upwards neighbouring floats lie further apart than this,
    /// so two such values match only when identical.
    /// </summary>
    public const float EquityTolerance = 1e-9f;

    public static bool IsEqual(float a, float b) => MathF.Abs(a - b) <= EquityTolerance;

    /// <summary>Where two segments cross; null when they miss or are parallel.</summary>
    public static Point2D? GetIntersectionPoint(Point2D p1, Point2D p2, Point2D q1, Point2D q2)
    {
        var (a1, b1, c1) = LineThrough(p1, p2);
        var (a2, b2, c2) = LineThrough(q1, q2);
        // Cramer's rule; zero means parallel. For (0,0)-(2,2) and (0,2)-(2,0) the determinant is
        // -8 and the point (1, 1).
        var det = a1 * b2 - a2 * b1;
        if (IsEqual((float)det, 0))
            return null;

        var point = new Point2D(
            (float)((b2 * c1 - b1 * c2) / det),
            (float)((a1 * c2 - a2 * c1) / det)
        );
        // End points count, so a segment through a corner can yield that point for both adjoining
        // edges.
        return IsInBox(point, p1, p2) && IsInBox(point, q1, q2) ? point : null;
    }

    /// <summary>Where a segment crosses the polygon's edges, in edge order.</summary>
    public static Point2D[] GetIntersectionPoints(
        Point2D p1,
        Point2D p2,
        ConvexPolygon2D polygon
    ) =>
        [
            .. Edges(polygon)
                .Select(e => GetIntersectionPoint(p1, p2, e.From, e.To))
                .OfType<Point2D>(),
        ];

    public static bool IsPointInsidePoly(Point2D point, ConvexPolygon2D polygon)
    {
        var inside = false;
        foreach (var (a, b) in Edges(polygon))
        {
            // Counts edges to the right of the point; an odd count means inside. A level edge
            // never straddles, so the division below cannot be by zero.
            var straddles = a.Y > point.Y != b.Y > point.Y;
            if (straddles && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// The modulo joins the last corner back to the first.
    /// </summary>
    private static IEnumerable<(Point2D From, Point2D To)> Edges(ConvexPolygon2D polygon) =>
        polygon.Corners.Select((c, i) => (c, polygon.Corners[(i + 1) % polygon.Corners.Length]));

    // Ax + By = C, in doubles: a float's rounding would push a crossing off an upright edge.
    private static (double A, double B, double C) LineThrough(Point2D p, Point2D q)
    {
        double a = (double)q.Y - p.Y;
        double b = (double)p.X - q.X;
        return (a, b, a * p.X + b * p.Y);
    }

    private static bool IsInBox(Point2D point, Point2D a, Point2D b) =>
        IsBetween(point.X, a.X, b.X) && IsBetween(point.Y, a.Y, b.Y);

    private static bool IsBetween(float value, float a, float b) =>
        IsEqual(value, Math.Clamp(value, MathF.Min(a, b), MathF.Max(a, b)));
}
