/*
 * Carries a swept bone into the bag and keeps the bone counter. IEGetBone takes over where the
 * sweeping ends: it flies the bone, lifts the shade and only then frees the cave for another dig
 * or finishes it. The counter can change at once or with a swell and glow, which runs as a
 * coroutine of its own beside the flight.
 */
using static Pelloran.Game.UI.EaseExtensions;

namespace Pelloran.Game.Cave;

// The flight into the bag, and the counter.
public sealed partial class GameManager
{
    /// <summary>From the bag's pivot to its mouth.</summary>
    public static readonly Vector2 BagMouth = new(1.4f, 2.04f);

    /// <summary>
    /// The flight's gravity and speed are reckoned per whole flight, not per second, so changing
    /// this alters the pace but not the arc.
    /// </summary>
    private const float FlightSeconds = 0.75f;
    private const float FlightGravity = -9.8f;
    private const float SmallestInFlight = 0.15f;
    private const float ShadeOutSeconds = 1;
    private const float BobSeconds = 0.06f;
    private const float BobBackAfter = 0.08f;
    private const float PulseSeconds = 0.35f;
    private const float PulseScale = 1.2f;

    private static readonly Vector3 Bob = new(0, 0.025f, 0);

    public void SetTextCountDinosaur(int current, int total, bool isEff)
    {
        // The animated way comes back here with isEff false once the glow is at its peak.
        if (isEff)
            Run(IESetTextCountDinosaurBone(current, total));
        else
            txtCountDinosaur.Text = $"{current}/{total}";
    }

    private IEnumerable<Wait> IEGetBone(DinosaurBoneItem boneGet)
    {
        caveMap!.CheckCountBone(isEff: true);
        parMoving.Owner.SetParent(boneGet.Owner);
        parMoving.Loop = true;
        parMoving.Play();
        MoveBag("bagOpen");

        yield return Fly(boneGet.Owner, bagAnim.Owner.Position.XY() + BagMouth);

        // The trail leaves first, or its sparks would go out with the bone.
        parMoving.Owner.SetParent(blackOpacity.Owner.Parent);
        parMoving.Loop = false;
        parMoving.Stop();
        boneGet.Owner.Active = false;
        MoveBag("bagClose");

        // The dig still counts as under way while the shade fades, so no other stone can be tapped
        // until it is gone.
        yield return Wait.Progress(ShadeOutSeconds, q => Shade(1 - q));
        isDigging = false;
        if (caveMap.CheckFinishMap())
            yield return Wait.For(Finish());
        else
            caveMap.ValidateStart();
    }

    private static Wait Fly(SceneObject bone, Vector2 to)
    {
        var (from, scale) = (bone.Position, bone.LocalScale.X);
        // The starting speed that makes the arc end on the target. For a rise of 2 it is 2 + 4.9 =
        // 6.9: halfway the bone is at 3.45 - 1.225 = 2.225, above the target, and at the end at
        // 6.9 - 4.9 = 2.
        var upwards = to.Y - from.Y - FlightGravity / 2;
        return Wait.Progress(
            FlightSeconds,
            q =>
            {
                bone.Position = new(
                    float.Lerp(from.X, to.X, MathF.Min(q, 1)),
                    from.Y + upwards * q + FlightGravity / 2 * q * q,
                    from.Z
                );
                // Shrinks evenly until 0.85 of the flight, then stays at 0.15 of its size rather
                // than vanishing.
                bone.LocalScale = Vectors.Uniform(scale * MathF.Max(1 - q, SmallestInFlight));
            }
        );
    }

    private void MoveBag(string clip)
    {
        bagAnim.Play(clip);
        bagAnim.Owner.MoveBy(Bob, BobSeconds).Eased(Ease.InOutCubic);
        // Starts 0.02 seconds after the upward move has ended and undoes it exactly, so repeated
        // bobs do not shift the bag.
        bagAnim.Owner.MoveBy(-Bob, BobSeconds).Eased(Ease.InOutCubic).Delayed(BobBackAfter);
    }

    private IEnumerable<Wait> IESetTextCountDinosaurBone(int current, int total)
    {
        txtCountDinosaur.Owner.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InCubic);
        yield return CounterGlow(0, FullGlow);
        SetTextCountDinosaur(current, total, isEff: false);
        txtCountDinosaur.Owner.ScaleTo(1, PulseSeconds).Eased(Ease.InCubic);
        yield return CounterGlow(FullGlow, 0);
    }

    private Wait CounterGlow(float from, float to) =>
        Wait.Progress(PulseSeconds, q => sprBoneCount.Glow = easeInOutCubic(from, to, q));
}
