namespace Pelloran.Framework.Effects;

/// <summary>Easing curves from a start value to an end value; the time is clamped to 0..1.</summary>
public static class Interpolator
{
    // Each arc of the bounce: the time at which it ends, its centre and its lowest value.
    private static readonly (float End, float Centre, float Floor)[] Bounces =
    [
        (0.31489f, 0, 0),
        (0.6599f, 0.54719f, 0.7f),
        (0.85908f, 0.8526f, 0.9f),
        (float.PositiveInfinity, 1.0435f, 0.95f),
    ];

    /// <summary>Straight from the start to the end.</summary>
    public static float LinearPolator(float start, float end, float t) =>
        Blend(start, end, Unit(t));

    /// <summary>Eases in and out with flat ends.</summary>
    public static float AnimationCurvePolator(float start, float end, float t) =>
        Blend(start, end, Square(Unit(t)) * (3 - (2 * Unit(t))));

    /// <summary>Reaches the end halfway and returns to the start.</summary>
    public static float BounceLinearPolator(float start, float end, float t) =>
        Blend(start, end, GetBoundTime(t));

    /// <summary>Sets off slowly: the time to the power of twice the factor.</summary>
    public static float AccelerateInterpolator(float start, float end, float t, float factor) =>
        Blend(start, end, MathF.Pow(Unit(t), 2 * factor));

    /// <summary>Arrives slowly: the mirror of <see cref="AccelerateInterpolator"/>.</summary>
    public static float DecelerateInterpolator(float start, float end, float t, float factor) =>
        Blend(start, end, 1 - MathF.Pow(1 - Unit(t), 2 * factor));

    /// <summary>Sets off and arrives slowly, along half a cosine.</summary>
    public static float AccelerateDecelerateInterpolator(float start, float end, float t) =>
        Blend(start, end, (float.CosPi(Unit(t) + 1) + 1) / 2);

    /// <summary>Draws back before it sets off.</summary>
    public static float AnticipateInterpolator(float start, float end, float t, float tension) =>
        Blend(start, end, DrawBack(Unit(t), tension));

    /// <summary>Passes the end and returns to it.</summary>
    public static float OvershootInterpolator(float start, float end, float t, float tension) =>
        Blend(start, end, 1 - DrawBack(1 - Unit(t), tension));

    /// <summary>Draws back with one tension, then passes the end and returns to it with the other.</summary>
    public static float AnticipateOvershootInterpolator(
        float start,
        float end,
        float t,
        float tension,
        float extraTension
    ) =>
        Blend(
            start,
            end,
            t < 0.5f
                ? DrawBack(2 * Unit(t), tension) / 2
                : 1 - (DrawBack(2 - (2 * Unit(t)), extraTension) / 2)
        );

    /// <summary>Falls to the end and bounces three times.</summary>
    public static float BounceInterpolator(float start, float end, float t)
    {
        const float Pace = 1.1226f;
        const float Steepness = 8;
        var arc = 0;
        while (Unit(t) >= Bounces[arc].End)
            arc++;
        return Blend(
            start,
            end,
            (Steepness * Square((Pace * Unit(t)) - Bounces[arc].Centre)) + Bounces[arc].Floor
        );
    }

    /// <summary>Swings about the start a number of times.</summary>
    public static float CycleInterpolator(float start, float end, float t, int cycle) =>
        Blend(start, end, float.SinPi(2 * cycle * Unit(t)));

    /// <summary>Lingers halfway.</summary>
    public static float HesitateInterpolator(float start, float end, float t) =>
        Blend(start, end, (MathF.Pow((2 * Unit(t)) - 1, 3) + 1) / 2);

    /// <summary>Rises from 0 to 1 in the first half of the time and falls back in the second.</summary>
    public static float GetBoundTime(float t) => Peak(t, at: 0.5f);

    /// <summary>Rises from 0 to 1 in the first quarter of the time and falls back in the rest.</summary>
    public static float GetQuadBoundTime(float t) => Peak(t, at: 0.25f);

    private static float Peak(float t, float at) =>
        t <= at ? Unit(t) / at : (1 - Unit(t)) / (1 - at);

    private static float DrawBack(float t, float tension) =>
        Square(t) * (((tension + 1) * t) - tension);

    private static float Unit(float t) => Math.Clamp(t, 0, 1);

    private static float Square(float value) => value * value;

    private static float Blend(float start, float end, float share) =>
        start + ((end - start) * share);
}
