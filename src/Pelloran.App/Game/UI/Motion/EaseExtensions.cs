/*
 * Turns a progress value into a number on the way from start to end; nothing is stored, so the
 * caller advances the value itself. The methods named ease... take their curve from Ease and use
 * it to blend the two ends, while linear, clerp, spring and punch work theirs out here. punch
 * differs in that it takes an amplitude and returns an offset around 0, not a place between two
 * ends.
 */
namespace Pelloran.Game.UI;

/// <summary>
/// The easing curves as functions of (start, end, value). Only <see cref="linear"/> and
/// <see cref="spring"/> hold the value between 0 and 1.
/// </summary>
public static class EaseExtensions
{
    /// <summary>
    /// The share of the run that one full swing takes, so a run holds 3.33 swings. It therefore
    /// does not end on a zero of the sine: at 1 the formula would leave about 0.00085 of the
    /// amplitude, which is why punch returns 0 there outright.
    /// </summary>
    private const float PunchPeriod = 0.3f;

    public static float linear(float start, float end, float value) =>
        float.Lerp(start, end, Math.Clamp(value, 0, 1));

    /// <summary>Between two angles in degrees, the shorter way round.</summary>
    public static float clerp(float start, float end, float value)
    {
        var turn = end - start;
        // From 350 to 10 the turn is -340, which becomes 20, so halfway gives 360: the result is
        // not wrapped back into one circle. A turn of exactly 180 is left as it is.
        if (MathF.Abs(turn) > 180)
            turn -= MathF.CopySign(360, turn);
        return start + turn * value;
    }

    /// <summary>Overshoots and settles.</summary>
    public static float spring(float start, float end, float value)
    {
        // The clamp also keeps 1 - t from going negative, where the fractional power below would
        // give NaN.
        var t = Math.Clamp(value, 0, 1);
        var swing = MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f);
        // At 1 the swing is 0 and the factor 1, so it lands exactly on the end. Halfway the weight
        // is about 1.05, already past it.
        return float.Lerp(start, end, (swing + t) * (1 + 1.2f * (1 - t)));
    }

    /// <summary>A shake that dies away.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1
            ? 0
            : amplitude * MathF.Pow(2, -10 * value) * MathF.Sin(value * MathF.Tau / PunchPeriod);

    /// <summary>
    /// This and the methods below pass the value to their curve unclamped and use the result as the
    /// blend's weight. A weight of 0.25 between 10 and 30 gives 15.
    /// </summary>
    public static float easeInQuad(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InQuad(value));

    public static float easeOutQuad(float start, float end, float value) =>
        float.Lerp(start, end, Ease.OutQuad(value));

    /// <summary>
    /// The InOut forms join an easing-in half to an easing-out half, so they are slow at both ends
    /// and quickest in the middle.
    /// </summary>
    public static float easeInOutQuad(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutQuad(value));

    public static float easeInCubic(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InCubic(value));

    public static float easeOutCubic(float start, float end, float value) =>
        float.Lerp(start, end, Ease.OutCubic(value));

    public static float easeInOutCubic(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutCubic(value));

    public static float easeInQuart(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InQuart(value));

    public static float easeOutQuart(float start, float end, float value) =>
        float.Lerp(start, end, Ease.OutQuart(value));

    public static float easeInOutQuart(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutQuart(value));

    public static float easeInQuint(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InQuint(value));

    public static float easeOutQuint(float start, float end, float value) =>
        float.Lerp(start, end, Ease.OutQuint(value));

    public static float easeInOutQuint(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutQuint(value));

    public static float easeInSine(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InSine(value));

    public static float easeOutSine(float start, float end, float value) =>
        float.Lerp(start, end, Ease.OutSine(value));

    public static float easeInOutSine(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutSine(value));

    public static float easeInExpo(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InExpo(value));

    public static float easeOutExpo(float start, float end, float value) =>
        float.Lerp(start, end, Ease.OutExpo(value));

    public static float easeInOutExpo(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutExpo(value));

    public static float easeInCirc(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InCirc(value));

    public static float easeOutCirc(float start, float end, float value) =>
        float.Lerp(start, end, Ease.OutCirc(value));

    public static float easeInOutCirc(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutCirc(value));

    /// <summary>
    /// Start and end may be in either order throughout: with start above end the same curve simply
    /// runs downwards.
    /// </summary>
    public static float easeInBounce(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InBounce(value));

    public static float easeOutBounce(float start, float end, float value) =>
        float.Lerp(start, end, Ease.OutBounce(value));

    public static float easeInOutBounce(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutBounce(value));

    /// <summary>
    /// Back curves leave the range 0 to 1 on purpose, and float.Lerp does not clamp its weight, so
    /// this one first dips behind the start. Do not use it where a value beyond the ends is
    /// invalid, such as a size near 0.
    /// </summary>
    public static float easeInBack(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InBack(value));

    /// <summary>
    /// Runs past the end and then comes back to it.
    /// </summary>
    public static float easeOutBack(float start, float end, float value) =>
        float.Lerp(start, end, Ease.OutBack(value));

    public static float easeInOutBack(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutBack(value));

    /// <summary>
    /// Elastic curves also swing beyond the ends, here around the start before the final move;
    /// easeOutElastic does so around the end.
    /// </summary>
    public static float easeInElastic(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InElastic(value));

    public static float easeOutElastic(float start, float end, float value) =>
        float.Lerp(start, end, Ease.OutElastic(value));

    public static float easeInOutElastic(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutElastic(value));
}
