/*
 * Holds the particle settings for the puzzle and its scan, each a shared read-only field that a
 * template passes to a ParticleSystem. Snap serves the puzzle page, Motes both the saucer's hull
 * and its light, and Stars, Ring and Confetti the reveal. Settings with a Burst release their
 * particles together, while those with a Rate release them over time.
 */
namespace Pelloran.Game.Gallery;

internal static class LabParticles
{
    /// <summary>
    /// Static fields are set in the order they are written, so the sprites and colour lists must
    /// stay above the settings that use them, which would otherwise receive null.
    /// </summary>
    private static readonly Sprite Sparkle = Art.Sprite("particles/sparkle");
    private static readonly Sprite Star = Art.Sprite("particles/star");
    /// <summary>
    /// Snap and Motes share this array, so a change here recolours both.
    /// </summary>
    private static readonly Color[] Golds = [Color.White, Color.Hex(0xFFE066), Color.Hex(0xFFF2A8)];

    /// <summary>
    /// Shared by Stars and Confetti.
    /// </summary>
    private static readonly Color[] Party =
    [
        Color.Hex(0xFF7A8A),
        Color.Hex(0xFFD84A),
        Color.Hex(0x6FE0D0),
        Color.Hex(0xB79CFF),
        Color.Hex(0xA4E860),
    ];

    /// <summary>Around a bone that finds its place.</summary>
    public static readonly ParticleSettings Snap = new()
    {
        Sprites = [Sparkle, Star],
        Colors = Golds,
        Burst = 18,
        Radius = 0.5f,
        Lifetime = (0.5f, 0.85f),
        Speed = (2.5f, 5.5f),
        Drag = 3,
        Size = (0.25f, 0.5f),
        Growth = 0.4f,
        Spin = (-200, 200),
    };

    /// <summary>Rising in the saucer's light, which scales them up to three times.</summary>
    public static readonly ParticleSettings Motes = new()
    {
        Sprites = [Sparkle],
        Colors = Golds,
        Rate = 70,
        Radius = 0.8f,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.3f, 0.8f),
        Direction = (75, 105),
        Size = (0.1f, 0.24f),
        Spin = (-120, 120),
        FadeIn = 0.2f,
    };

    /// <summary>
    /// Star is listed twice, so an even pick gives two stars for each sparkle.
    /// </summary>
    public static readonly ParticleSettings Stars = new()
    {
        Sprites = [Star, Star, Sparkle],
        Colors = Party,
        Burst = 44,
        Radius = 1,
        Lifetime = (0.9f, 1.5f),
        Speed = (7, 15),
        Drag = 2.4f,
        Gravity = 0.2f,
        Size = (0.3f, 0.65f),
        Spin = (-260, 260),
    };

    /// <summary>
    /// One particle with a fixed size and lifetime and no speed, so it spreads by growth alone.
    /// </summary>
    public static readonly ParticleSettings Ring = new()
    {
        Sprites = [Art.Sprite("particles/ring")],
        Colors = [Color.Hex(0xFFF2A8)],
        Burst = 1,
        Lifetime = 0.6f,
        Size = 3,
        Growth = 4,
        FadeOut = 0.8f,
    };

    /// <summary>Thrown up from the foot of the screen, and still falling when the living page opens.</summary>
    public static readonly ParticleSettings Confetti = new()
    {
        Sprites = [Art.Sprite(Lab.Folder + "scan/confetti"), Star],
        Colors = Party,
        Rate = 110,
        Duration = 0.7f,
        Lifetime = (3, 4.2f),
        Speed = (11, 21),
        Direction = (42, 138),
        Drag = 2,
        Gravity = 0.3f,
        Size = (0.16f, 0.28f),
        Angle = (0, 360),
        Spin = (-400, 400),
        FadeOut = 0.2f,
    };
}
