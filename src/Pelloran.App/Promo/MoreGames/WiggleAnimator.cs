namespace Pelloran.Promo.MoreGames;

/// <summary>Has its object hop out and wiggle, as if waving, and then settle again.</summary>
public sealed class WiggleAnimator : Component
{
    public const string Action = "action";
    public const string Idle = "idle";

    private const float Duration = 1.2f;
    private const float Swings = 4;
    private const float WidestAngle = 9;
    private const float Growth = 0.1f;

    private float elapsed;

    public string State { get; private set; } = Idle;

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state) => (State, elapsed, Enabled) = (state, 0, true);

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        var progress = State == Action ? Math.Min(1, elapsed / Duration) : 1;
        var strength = float.SinPi(progress);
        Owner.LocalAngle = WidestAngle * strength * MathF.Sin(MathF.Tau * Swings * progress);
        Owner.LocalScale = Vectors.Uniform(1 + Growth * strength);
        Enabled = progress < 1;
    }
}
