/*
 * Supplies easing curves as shared delegates that keep no state between calls. The In curves hold
 * the formulas, from which Reversed and BothWays derive the Out and InOut ones; only the bounce is
 * written as an Out curve. Static fields initialise in textual order, so a curve must stand above
 * those built from it.
 */
namespace Pelloran.Engine.Timing;

/// <summary>Maps progress from 0 to 1 onto a share of the way.</summary>
public delegate float Curve(float progress);

/// <summary>The standard easing curves. None of them holds its progress between 0 and 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static readonly Curve Linear = t => t;

    public static readonly Curve InQuad = t => t * t;
    public static readonly Curve InCubic = t => t * t * t;
    public static readonly Curve InQuart = t => t * t * t * t;
    public static readonly Curve InQuint = t => t * t * t * t * t;
    public static readonly Curve InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Curve InExpo = t => MathF.Pow(2, 10 * (t - 1));
    /// <summary>
    /// Max keeps the root from giving NaN when progress passes 1.
    /// </summary>
    public static readonly Curve InCirc = t => 1 - MathF.Sqrt(MathF.Max(0, 1 - t * t));
    public static readonly Curve InBack = Back(Overshoot);
    /// <summary>
    /// Without the test, 0 would give about −0.0005, since InExpo(0) is 1/1024.
    /// </summary>
    public static readonly Curve InElastic = t =>
        t is 0 or 1 ? t : InExpo(t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod);
    public static readonly Curve InBounce = Reversed(Bounce);

    public static readonly Curve OutQuad = Reversed(InQuad);
    public static readonly Curve OutCubic = Reversed(InCubic);
    public static readonly Curve OutQuart = Reversed(InQuart);
    public static readonly Curve OutQuint = Reversed(InQuint);
    public static readonly Curve OutSine = Reversed(InSine);
    public static readonly Curve OutExpo = Reversed(InExpo);
    public static readonly Curve OutCirc = Reversed(InCirc);
    public static readonly Curve OutBack = Reversed(InBack);
    public static readonly Curve OutElastic = Reversed(InElastic);
    public static readonly Curve OutBounce = Bounce;

    public static readonly Curve InOutQuad = BothWays(InQuad);
    public static readonly Curve InOutCubic = BothWays(InCubic);
    public static readonly Curve InOutQuart = BothWays(InQuart);
    public static readonly Curve InOutQuint = BothWays(InQuint);
    public static readonly Curve InOutSine = BothWays(InSine);
    public static readonly Curve InOutExpo = BothWays(InExpo);
    public static readonly Curve InOutCirc = BothWays(InCirc);
    /// <summary>
    /// BothWays halves the dip, so the larger overshoot keeps it near 0.1.
    /// </summary>
    public static readonly Curve InOutBack = BothWays(Back(Overshoot * 1.525f));
    public static readonly Curve InOutElastic = BothWays(InElastic);
    public static readonly Curve InOutBounce = BothWays(InBounce);

    /// <summary>
    /// Negative until t reaches overshoot / (overshoot + 1); with 1.70158 it dips to about −0.1
    /// near t = 0.42.
    /// </summary>
    private static Curve Back(float overshoot) => t => t * t * ((overshoot + 1) * t - overshoot);

    private static float Bounce(float t)
    {
        const float Span = 2.75f;
        // Each arc is a parabola about its middle, and neighbours meet at 1: at t * Span = 2, both
        // 0.25 + 0.75 and 0.0625 + 0.9375 do.
        var (middle, height) = (t * Span) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return InQuad(t * Span - middle) + height;
    }

    private static Curve Reversed(Curve curve) => t => 1 - curve(1 - t);

    /// <summary>
    /// The halves meet at 0.5 because easeIn(1) is 1; InOutQuad gives 0.125 at 0.25 and 0.875 at
    /// 0.75.
    /// </summary>
    private static Curve BothWays(Curve easeIn) =>
        t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
