namespace Pelloran.Engine.Figures;

/// <summary>The curves that clip files describe, over a progress from 0 to 1.</summary>
internal static class Curves
{
    /// <summary>One period of a sine.</summary>
    public static Curve Wave { get; } = progress => MathF.Sin(progress * MathF.Tau);

    /// <summary>Repeats a shape, late by <paramref name="phase"/> of a cycle.</summary>
    public static Curve Repeat(Curve shape, float cycles, float phase, float size, float around) =>
        progress =>
        {
            var turns = progress * cycles - phase;
            return around + size * shape(turns - MathF.Floor(turns));
        };

    /// <summary>
    /// Runs smoothly through keys of (progress, value), easing at the ends and at every turn, and
    /// never overshooting a key. Two keys at the same progress make a step.
    /// </summary>
    public static Curve Through(Vector2[] keys)
    {
        float[] slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var before = Slope(keys[i - 1], keys[i]);
            var after = Slope(keys[i], keys[i + 1]);
            // The harmonic mean is what keeps a cubic between its keys.
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
        return progress => Interpolate(keys, slopes, progress);
    }

    private static float Slope(Vector2 from, Vector2 to) =>
        to.X > from.X ? (to.Y - from.Y) / (to.X - from.X) : 0;

    private static float Interpolate(Vector2[] keys, float[] slopes, float progress)
    {
        var next = 0;
        while (next < keys.Length && keys[next].X <= progress)
            next++;
        if (next == 0)
            return keys[0].Y;
        if (next == keys.Length)
            return keys[^1].Y;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.X - from.X;
        var t = (progress - from.X) / span;
        var bend = t * (1 - t) * span * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t)) + bend;
    }
}
