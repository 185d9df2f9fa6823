namespace Pelloran.Game.Menu;

/// <summary>
/// Sets the parent of the intro dinosaur so that the driver's own place and scale put any of the ten on
/// the lawn left of the Play button: a long one steps back towards the edge, and one too long for the
/// lawn is drawn smaller.
/// </summary>
internal sealed class DinosaurStage : Component
{
    /// <summary>How big a dinosaur is drawn, at most; world units for each of the figure's.</summary>
    public const float Size = 0.66f;

    /// <summary>Where its feet stand when there is room.</summary>
    public static readonly Vector2 Feet = new(-3.55f, -2.9f);

    /// <summary>World x of the lawn's ends: the screen's edge, and clear of the Play button at its biggest.</summary>
    private const float LawnLeft = -6.1f;
    private const float LawnRight = -1.55f;

    public void Fit(Figure dinosaur)
    {
        var bounds = dinosaur.Data.Rig.Bounds;
        var size = Size * Math.Min(1, (LawnRight - LawnLeft) / (bounds.Width * Size));
        var feetX = Math.Clamp(
            Feet.X,
            LawnLeft - bounds.Left * size,
            Math.Max(LawnLeft - bounds.Left * size, LawnRight - bounds.Right * size)
        );
        var scale = Vectors.Uniform(size / IntroScreenManager.DinosaurScale);
        Owner.LocalScale = scale;
        Owner.LocalPosition =
            new Vector3(feetX, Feet.Y, 0) - IntroScreenManager.DinosaurPosition * scale;
    }
}
