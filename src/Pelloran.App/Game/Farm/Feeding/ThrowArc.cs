using Pelloran.Game.Flow;

namespace Pelloran.Game.Farm.Feeding;

/// <summary>Half an ellipse from one point to another.</summary>
public readonly struct ThrowArc
{
    private readonly Vector2 from;
    private readonly Vector2 to;

    /// <summary>From the middle of the straight way to the arc's peak.</summary>
    private readonly Vector2 bulge;

    /// <summary>With nothing to avoid, it bulges up on the way to the upper half of the view, else down.</summary>
    public ThrowArc(Vector2 from, Vector2 to, Vector2? avoid)
    {
        (this.from, this.to) = (from, to);
        Log.Debug(from == to ? "tele" : "move");
        if (from == to)
            return;
        var way = to - from;
        var (alpha, a) = (MathF.Atan(way.Y / way.X), way.Length() / 2);
        var b = 1 + MathF.Min(a / Constants.HALF_WIDTH_SCREEN, 1);
        var (sin, cos) = MathF.SinCos(alpha);
        Log.Debug($"Alpha: {alpha}");
        Log.Debug($"elipse: a: {a} - b: {b}");
        Log.Debug($"pt1: {Vector2.Dot(-way / 2, new(cos, sin))}");

        var across = new Vector2(-sin, cos);
        var isAbove = avoid is { } point ? Vector2.Dot(across, point - from) < 0 : to.Y >= 0;
        bulge = across * MathF.Sqrt(b) * (isAbove ? 1 : -1);
    }

    /// <summary>The point a share of the way along, from 0 to 1.</summary>
    public Vector2 At(float share) =>
        Vector2.Lerp(from, to, share) + bulge * 2 * MathF.Sqrt(share * (1 - share));
}
