namespace Pelloran.Game.Gallery;

/// <summary>The staging of a scan: the lab goes dark, and the dinosaur appears in a burst of light.</summary>
public sealed class ScanShow : Component
{
    private const float FlashTime = 0.45f;
    private const float RaysTime = 0.6f;
    private const float RaysScale = 2.3f;
    private const float FirstBreath = 0.3f;

    /// <summary>What lies before the dusk and has no part in the scan.</summary>
    public required SceneObject[] foreground;
    public required SceneObject dusk;
    public required SceneObject flash;
    public required SceneObject rays;
    public required ParticleSystem burst;
    public required ParticleSystem confetti;

    public void Begin(float seconds)
    {
        foreach (var each in foreground)
            each.FadeTo(0, seconds / 2);
        dusk.FadeTo(1, seconds);
    }

    public void Reveal(GalleryDinosaurControl dinosaur)
    {
        flash.Opacity = rays.Opacity = 1;
        flash.FadeTo(0, FlashTime).Eased(Ease.OutQuad);
        rays.LocalScale = Vectors.Uniform(1);
        rays.ScaleTo(RaysScale, RaysTime).Eased(Ease.OutBack);
        burst.Play();
        confetti.Play();
        SoundManager.Instance?.Play("firework2");
        After(FirstBreath, dinosaur.Cheer);
    }

    public void End(float seconds)
    {
        foreach (var each in foreground)
            each.FadeTo(1, seconds).Eased(Ease.InQuad);
        dusk.FadeTo(0, seconds);
        rays.FadeTo(0, seconds / 2);
    }
}
