/*
 * Computes position and scale afresh in each frame from the clock and the rest pose taken in
 * OnStart, so no error builds up; the angle is set outright, without a rest value.
 */
namespace Pelloran.Game.Farm.Scenery;

/// <summary>Keeps its object in a <see cref="Motion"/> around the place where it was built.</summary>
public sealed class Mover(Motion motion) : Component
{
    private const float FadeShare = 0.15f;
    private const float LongestFade = 1.2f;

    /// <summary>
    /// Length of each fade as a share of the cycle, held to 1.2 seconds: a 6-second cycle uses
    /// 0.15, a 20-second one 0.06.
    /// </summary>
    private readonly float fadeShare = MathF.Min(FadeShare, LongestFade / motion.Seconds);
    private Vector3 restPosition;
    private Vector3 restScale;

    protected override void OnStart() =>
        (restPosition, restScale) = (Owner.LocalPosition, Owner.LocalScale);

    protected override void OnFrame()
    {
        var cycle = (float)((Time.Now / motion.Seconds + motion.Phase) % 1);
        var (sin, cos) = float.SinCosPi(2 * cycle);
        var offset = motion.Wander * new Vector2(sin, 2 * sin * cos) + motion.Travel * cycle;
        var stretch = (Vector2.One - motion.Flap * (1 - cos) / 2) * (1 + motion.Growth * cycle);
        Owner.LocalPosition = restPosition + offset.WithZ(0);
        Owner.LocalScale = restScale * stretch.WithZ(1);
        Owner.LocalAngle = motion.Sway * sin + motion.Spin * cycle;
        // Travel and growth jump back when the cycle wraps, so the object is transparent at both
        // ends to hide it.
        if (motion.Travel != default || motion.Growth != 0)
            Owner.Opacity = MathF.Min(MathF.Min(cycle, 1 - cycle) / fadeShare, 1);
    }
}
