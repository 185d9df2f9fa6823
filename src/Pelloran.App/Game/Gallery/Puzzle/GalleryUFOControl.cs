/*
 * Flies the saucer in, shines its light and flies it off again. Setup resets everything and starts
 * the Visit routine, so the object has to be active before Setup is called. The scan reads Charge
 * each frame for the bones' glow and waits for Finish, which comes about 2.5 seconds after the
 * start, while the saucer still hovers.
 */
using Pelloran.Game.UI;

namespace Pelloran.Game.Gallery;

/// <summary>The flying saucer whose light wakes a skeleton. It switches itself off when it has left.</summary>
public sealed class GalleryUFOControl : Component
{
    private const float FlightTime = 0.9f;
    private const float ArrivalTime = 1;
    private const float GrowTime = 1;
    private const float HoldTime = 0.5f;
    private const float LightScale = 0.92f;
    private const float FullSparkle = 3;

    /// <summary>
    /// Hovering and Leaving are in the parent's space, as FlyTo moves locally, while WorldStart is
    /// set as a world position. ScanTemplate also places the lens by Hovering.
    /// </summary>
    internal static readonly Vector3 Hovering = new(0, -4.25f, 0);
    private static readonly Vector3 Leaving = new(0, -2.4f, 0);
    private static readonly Vector3 WorldStart = new(0, 2.4f, 0);

    public required SpriteRenderer sprLight;

    /// <summary>Sparks around the hull.</summary>
    public required ParticleSystem par1;

    /// <summary>Sparks in the light.</summary>
    public required ParticleSystem par2;

    /// <summary>Whether the light has done its work.</summary>
    public bool Finish { get; private set; }

    /// <summary>How far the light has got with it, from 0 to 1.</summary>
    public float Charge { get; private set; }

    public void Setup()
    {
        Owner.Position = WorldStart;
        Shine(scale: 0, alpha: 1);
        par1.Stop();
        par2.Stop();
        (Finish, Charge) = (false, 0);
        Run(Visit());
    }

    private IEnumerable<Wait> Visit()
    {
        SoundManager.Instance?.Play("tranform");
        FlyTo(Hovering);
        yield return Wait.Seconds(ArrivalTime);

        par2.Play();
        // Runs alongside the growing light and the hold after it, so the charge is full at about
        // the time Finish is set.
        Owner.TweenValue(0, 1, GrowTime + HoldTime, charge => Charge = charge);
        yield return Wait.Progress(
            GrowTime,
            grown =>
            {
                par2.Owner.LocalScale = Vectors.Uniform(grown);
                Shine(EaseExtensions.easeOutCubic(0, LightScale, grown), alpha: 1);
            }
        );
        par2.Owner.LocalScale = Vectors.Uniform(FullSparkle);
        yield return Wait.Seconds(HoldTime);

        // Set before the light fades, so the swap of bones for dinosaur happens while the beam is
        // still on.
        Finish = true;
        par2.Stop();
        yield return Wait.Seconds(HoldTime);

        FlyTo(Leaving);
        yield return Wait.Progress(
            FlightTime,
            gone => Shine(EaseExtensions.easeOutCubic(LightScale, 0, gone * FlightTime), 1 - gone)
        );
        Owner.Active = false;
    }

    private void FlyTo(Vector3 place) => Owner.MoveLocalTo(place, FlightTime).Eased(Ease.OutExpo);

    private void Shine(float scale, float alpha)
    {
        sprLight.Owner.LocalScale = Vectors.Uniform(scale);
        sprLight.Color = Color.White.WithAlpha(alpha);
    }
}
