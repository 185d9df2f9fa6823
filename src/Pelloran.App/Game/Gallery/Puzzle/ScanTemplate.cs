/*
 * Builds the two halves of the scan's staging, which BringToLife later runs together. Saucer makes
 * the inactive flying saucer with its beam and sparks, and Show makes the dusk, flash, rays, burst
 * and confetti. Both are laid out around the skeleton's middle, and the lights of the show start
 * invisible until ScanShow fades or switches them on.
 */
namespace Pelloran.Game.Gallery;

/// <summary>Builds the saucer and the lights of the scan.</summary>
internal static class ScanTemplate
{
    private const string Folder = Lab.Folder + "scan/";

    // The dusk, the rays and the beam lie between the board and the skeleton.
    private const float DuskDepth = 1.5f;
    private const float RaysDepth = 1.3f;
    private const float BeamDepth = 0.5f;
    /// <summary>
    /// Negative depths lie in front of the skeleton, the flash and confetti nearest of all.
    /// </summary>
    private const float SparkDepth = -1;
    private const float FlashDepth = -3;

    /// <summary>Where the light leaves the hovering saucer, and how far below the skeleton's middle is.</summary>
    private const float LensHeight = 2.1f;
    private const float SkeletonDrop = 2.5f;

    public static GalleryUFOControl Saucer(SceneObject root)
    {
        // Doubling the saucer's moves takes it out of the tallest view before and after its visit.
        const float Reach = 2;
        var sky = root.Child("Sky", y: 6);
        sky.LocalScale = Vectors.Uniform(Reach);
        var saucer = new SceneObject("Saucer", sky, active: false);
        // Solves for the lens height that puts the lens at LensHeight while the saucer hovers:
        // (2.1 - 6) / 2 + 4.25 = 2.3, and back again 6 + 2 * (-4.25 + 2.3) = 2.1.
        var lift = (LensHeight - sky.LocalPosition.Y) / Reach - GalleryUFOControl.Hovering.Y;
        var lens = saucer.Child("Lens", y: lift, z: BeamDepth);
        // Undoes the doubling of the sky, so that the moves are doubled but the drawings keep
        // their size.
        lens.LocalScale = Vectors.Uniform(1 / Reach);

        // The 0.95 needs an object of its own, because Shine overwrites the scale of the light's
        // sprite.
        var beam = lens.Child("Beam");
        beam.LocalScale = Vectors.Uniform(0.95f);
        var light = beam.Sprite(Folder + "beam");
        var hull = lens.Sprite(Folder + "saucer", scale: 0.72f).Owner;
        // The swing starts at one end, so the ping-pong rocks the hull evenly between -3 and 3
        // degrees.
        hull.LocalAngle = -3;
        hull.RotateTo(3, 0.55f).Eased(Ease.InOutSine).Looped(LoopType.PingPong);
        return saucer.Add(
            new GalleryUFOControl
            {
                sprLight = light,
                par1 = hull.Add(new ParticleSystem(LabParticles.Motes)),
                par2 = lens.Child("Motes", y: -SkeletonDrop, z: SparkDepth)
                    .Add(new ParticleSystem(LabParticles.Motes) { Loop = true }),
            }
        );
    }

    public static ScanShow Show(SceneObject view, SceneObject[] foreground)
    {
        var show = view.Child("Scan show", Place.Full);
        // The height is 2.1 - 2.5 = -0.4, the skeleton's middle, which the burst below shares.
        var rays = show.Sprite(Folder + "rays", y: LensHeight - SkeletonDrop, z: RaysDepth).Owner;
        rays.Opacity = 0;
        // A whole turn ends where it began, so the loop restarts without a jump.
        rays.RotateTo(-360, 14).Looped(LoopType.Loop);

        var burst = show.Child("Burst", y: LensHeight - SkeletonDrop, z: SparkDepth);
        burst.Child("Ring").Add(new ParticleSystem(LabParticles.Ring));
        var confetti = show.Child("Confetti", Place.At(Anchor.Bottom, 0, 0));
        // The place sets the spot on the screen, so the depth is put in afterwards.
        confetti.LocalPosition = confetti.LocalPosition.WithZ(FlashDepth);
        return show.Add(
            new ScanShow
            {
                foreground = foreground,
                dusk = Veil(Color.Hex(0x1E1650, 0.78f), DuskDepth),
                flash = Veil(Color.Hex(0xFFFBE4, 0.92f), FlashDepth),
                rays = rays,
                burst = burst.Add(new ParticleSystem(LabParticles.Stars)),
                confetti = confetti.Add(new ParticleSystem(LabParticles.Confetti)),
            }
        );

        // Makes a full-screen colour that starts unseen. The colour's own alpha limits it, so the
        // dusk at full opacity still lets some of the lab through.
        SceneObject Veil(Color color, float depth)
        {
            var veil = show.Fill(color, Place.Full).Owner;
            (veil.LocalPosition, veil.Opacity) = (new(0, 0, depth), 0);
            return veil;
        }
    }
}
