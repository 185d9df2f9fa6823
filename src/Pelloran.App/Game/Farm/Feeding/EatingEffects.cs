/*
 * Builds one particle system for each food, all from the settings in Crumbs, with changes for some
 * of them. The farm picks a system by the food's index, then moves it to the eater's mouth and
 * plays it, so a new or moved food needs its effect at the same position here.
 */
namespace Pelloran.Game.Farm.Feeding;

/// <summary>What flies from a dinosaur's mouth at the bite.</summary>
public static class EatingEffects
{
    /// <summary>In the order of <see cref="FarmFoodSet.lunchs"/>.</summary>
    public static ParticleSystem[] Build(SceneObject parent) =>
        [
            parent.Effect(Crumbs("roast", "roast", "bone")),
            parent.Effect(Crumbs("meat")),
            parent.Effect(Crumbs("drop", "drop", "bone") with { Speed = (2.4f, 4.2f) }),
            parent.Effect(
                Crumbs("leaf") with
                {
                    Gravity = 0.2f,
                    Drag = 2.2f,
                    Lifetime = (1, 1.5f),
                }
            ),
            parent.Effect(Crumbs("berry", "berry", "leaf")),
            parent.Effect(Crumbs("melon")),
        ];

    /// <summary>
    /// Each system gets a child object of its own, so that one can be attached to a mouth without
    /// taking the others along.
    /// </summary>
    private static ParticleSystem Effect(this SceneObject parent, ParticleSettings settings) =>
        parent.Child("Crumbs").Add(new ParticleSystem(settings));

    /// <summary>
    /// A name given twice is listed twice: roast, roast, bone fills two of three places with roast.
    /// </summary>
    private static ParticleSettings Crumbs(params string[] pictures) =>
        new()
        {
            Sprites = [.. pictures.Select(name => Art.Sprite($"{FarmScene.Folder}/crumbs/{name}"))],
            Burst = 10,
            Rate = 9,
            Duration = 1.2f,
            Radius = 0.1f,
            Lifetime = (0.6f, 0.9f),
            Speed = (1.6f, 3.4f),
            Direction = (20, 160),
            Gravity = 0.8f,
            Size = (0.18f, 0.34f),
            Angle = (0, 360),
            Spin = (-300, 300),
            FadeOut = 0.25f,
        };
}
