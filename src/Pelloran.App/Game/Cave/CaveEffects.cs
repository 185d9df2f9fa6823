/*
 * Holds the looks of the cave's particles as shared settings, and hangs emitters that play them on
 * scene objects. Sprite lists and palettes feed several effects, and some effects copy another
 * through a with expression, so one edit can change more than one look. Two methods build their
 * settings anew at each call, since they depend on what the caller passes in. Static fields are
 * filled from top to bottom, so the sprites and palettes must stay above the settings that read
 * them.
 */
namespace Pelloran.Game.Cave;

/// <summary>How the cave's particles look.</summary>
internal static class CaveEffects
{
    /// <summary>
    /// Moved below Smoke, this would still be null when Smoke puts it into its sprite list.
    /// </summary>
    private static readonly Sprite Puff = Art.Sprite("particles/puff");
    private static readonly Sprite Dot = Art.Sprite("particles/dot");
    private static readonly Sprite[] Stars =
    [
        Art.Sprite("particles/sparkle"),
        Art.Sprite("particles/star"),
    ];
    private static readonly Sprite[] Chips =
    [
        Art.Sprite("particles/chip-1"),
        Art.Sprite("particles/chip-2"),
        Art.Sprite("particles/chip-3"),
    ];

    /// <summary>
    /// Goes with Stars in Sparks and Twinkle, and Trail inherits both from Twinkle.
    /// </summary>
    private static readonly Color[] Gold =
    [
        Color.Hex(0xFFE27A),
        Color.Hex(0xFFC53D),
        Color.Hex(0xFFFBE6),
    ];
    /// <summary>
    /// Tints Smoke and Shockwave, and RubbleCloud too, which takes its colours from Smoke.
    /// </summary>
    private static readonly Color[] Haze = [Color.Hex(0xFFF3DF, 0.9f), Color.Hex(0xEBD9C0, 0.9f)];
    private static readonly Color[] Earth =
    [
        Color.Hex(0xB9AEB4, 0.85f),
        Color.Hex(0xE6DDD6, 0.85f),
    ];

    /// <summary>Clears as the child comes in.</summary>
    public static readonly ParticleSettings Smoke = new()
    {
        Sprites = [Puff],
        Colors = Haze,
        Burst = 16,
        Radius = 4.2f,
        Lifetime = (0.7f, 1.2f),
        Speed = (2, 5),
        Size = (1.8f, 2.8f),
        Growth = 1.3f,
        Angle = (-20, 20),
        FadeOut = 0.8f,
    };

    /// <summary>Where the pick lands.</summary>
    public static readonly ParticleSettings Sparks = new()
    {
        Sprites = Stars,
        Colors = Gold,
        Burst = 10,
        Lifetime = (0.3f, 0.45f),
        Speed = (4, 8),
        Drag = 5,
        Size = (0.3f, 0.55f),
        Growth = 0.3f,
        Spin = (-300, 300),
    };

    /// <summary>
    /// Trail is copied from this and replaces only burst, rate, radius, speed and size. A change to
    /// the lifetime, drag, growth, spin or fade-in therefore shows on the flying bone as well.
    /// </summary>
    public static readonly ParticleSettings Twinkle = new()
    {
        Sprites = Stars,
        Colors = Gold,
        Burst = 20,
        Rate = 40,
        Radius = 2.2f,
        Lifetime = (0.5f, 0.9f),
        Speed = (1, 3.5f),
        Drag = 1.5f,
        Size = (0.25f, 0.65f),
        Growth = 0.4f,
        Spin = (-160, 160),
        FadeIn = 0.15f,
    };

    /// <summary>Small, as it is enlarged with the bone that it follows.</summary>
    public static readonly ParticleSettings Trail = Twinkle with
    {
        Burst = 0,
        Rate = 60,
        Radius = 0.35f,
        Speed = (0, 0.3f),
        Size = (0.16f, 0.3f),
    };

    /// <summary>What the broom whirls up.</summary>
    public static readonly ParticleSettings SweptDust = new()
    {
        Sprites = [Puff, Puff, Dot],
        Colors = Earth,
        Rate = 45,
        Duration = 0.1f,
        Radius = 0.35f,
        Lifetime = (0.35f, 0.6f),
        Speed = (1, 2.6f),
        Gravity = 0.25f,
        Drag = 2,
        Size = (0.12f, 0.4f),
        Growth = 1.5f,
        Spin = (-90, 90),
        FadeOut = 0.7f,
    };

    /// <summary>The cloud in which a stone falls apart.</summary>
    public static readonly ParticleSettings RubbleCloud = Smoke with
    {
        Burst = 12,
        Radius = 0.7f,
        Lifetime = (0.45f, 0.8f),
        Speed = (3, 6),
        Drag = 5,
        Size = (0.7f, 1.15f),
    };

    /// <summary>
    /// A single ring that stays where it starts and only grows and fades. Both ends of its lifetime
    /// and size ranges are equal, so nothing about its timing or size is left to chance.
    /// </summary>
    public static readonly ParticleSettings Shockwave = new()
    {
        Sprites = [Art.Sprite("particles/ring")],
        Colors = Haze,
        Burst = 1,
        Lifetime = (0.25f, 0.25f),
        Speed = (0, 0),
        Size = (1.5f, 1.5f),
        Growth = 3,
        FadeOut = 0.9f,
    };

    /// <summary>
    /// The caller gives the colours, number and size, so that the chips can match what breaks.
    /// Direction spans 200 degrees, a half turn widened by 10 at either end.
    /// </summary>
    public static ParticleSettings Splinters(IReadOnlyList<Color> colors, int count, Spread size) =>
        new()
        {
            Sprites = Chips,
            Colors = colors,
            Burst = count,
            Lifetime = (0.7f, 1.1f),
            Speed = (5, 11),
            Drag = 2.5f,
            Direction = (-10, 190),
            Gravity = 1.1f,
            Size = size,
            Angle = (0, 360),
            Spin = (-360, 360),
            FadeOut = 0.2f,
        };

    /// <summary>What drifts through a whole cave: embers, fireflies, snow.</summary>
    public static ParticleSettings Drift(CaveLayout.Motes motes) =>
        new()
        {
            Sprites = [Art.Sprite("particles/" + motes.Sprite)],
            Colors = [motes.Color],
            Rate = 5,
            Radius = 6,
            Lifetime = (2.5f, 4),
            Speed = (motes.Speed / 2, motes.Speed),
            Direction = (motes.Direction - 30, motes.Direction + 30),
            Size = (motes.Size / 2, motes.Size),
            FadeIn = 0.3f,
        };

    /// <summary>
    /// Each call adds a new child, so keep the returned system and replay it. Having its own scene
    /// object lets an emitter be moved or given another parent alone, as the cave does with its
    /// sparks and its trail.
    /// </summary>
    public static ParticleSystem Emitter(
        this SceneObject parent,
        string name,
        ParticleSettings settings,
        float z = 0
    ) => parent.Child(name, z: z).Add(new ParticleSystem(settings));
}
