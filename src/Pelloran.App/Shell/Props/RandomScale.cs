/*
 * Moves one value, t, up and down between minFade and maxFade and applies it to the chosen axes,
 * while the others keep their starting scale.
 */
namespace Pelloran.Shell.Props;

/// <summary>Lets its object breathe very slowly between two scales.</summary>
public sealed class RandomScale : Component
{
    private const float Interval = 0.05f;

    public float maxFade = 0.7f;
    public float minFade;
    public bool isScaleX;
    public bool isScaleY;

    private float t;
    private bool up;
    private Vector3 vScale;
    private float speedFade;
    private float cdr;

    protected override void OnStart()
    {
        t = Random.Range(minFade, 0.8f * maxFade);
        up = Random.Coin();
        vScale = Owner.LocalScale;
        speedFade = Random.Range(0, 0.2f);
    }

    protected override void OnFrame()
    {
        if ((cdr += Time.Delta) <= Interval)
            return;
        cdr = 0;
        // Steps by the current frame's time, not by the time gathered in cdr. With frames of 0.02
        // seconds every third one steps, by at most 0.004.
        t = Math.Clamp(t + (up ? 1 : -1) * Time.Delta * speedFade, minFade, maxFade);
        // The clamp makes t land exactly on a bound, which is what turns the direction.
        up = up ? t < maxFade : t <= minFade;
        Owner.LocalScale = new(isScaleX ? t : vScale.X, isScaleY ? t : vScale.Y, vScale.Z);
    }
}
