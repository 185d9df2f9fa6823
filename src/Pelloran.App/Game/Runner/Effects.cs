/*
 * Builds the runner's particles from shared settings. Cheer, Puff and Splash are pooled: Templates
 * gives the pool a builder for each key, and Play spawns by that key and hands the object to
 * AutoPool with its playing time. Fireworks and Trail bypass the pool and make systems for an
 * object that the caller keeps. The settings are properties, so each use builds fresh ones.
 */
namespace Pelloran.Game.Runner;

/// <summary>The runner's particles. Nothing burns: even a bomb goes off in clouds and confetti.</summary>
public static class Effects
{
    public const string Cheer = "Explo1";
    public const string Puff = "Explo2";
    public const string Splash = "Splash";

    /// <summary>
    /// Outlasts the longest particle lifetime among the pooled effects, 1.1 seconds; raise it along
    /// with them, or the effect's time would be up while its particles still show.
    /// </summary>
    private const float PlayTime = 1.3f;
    private const float InFront = -1;

    private static readonly Color[] Party =
    [
        Color.Hex(0xFFD23F),
        Color.Hex(0xFF6B9A),
        Color.Hex(0xA97BFF),
        Color.Hex(0xFF9A4D),
        Color.Hex(0x5FD068),
    ];

    private static readonly Vector2[] Rockets =
    [
        new(-1.2f, 1.7f),
        new(1.2f, 2.5f),
        new(3.4f, 1.5f),
        new(5.4f, 2.4f),
        new(7.4f, 1.6f),
    ];

    /// <summary>
    /// The bursts of a key's emitters add up: Cheer shows 1 ring, 4 stars and 3 hearts, Puff 8
    /// clouds and 9 stars, Splash 24 drops.
    /// </summary>
    public static IEnumerable<TemplateLookup> Templates =>
        [
            Pooled(Cheer, () => [Ring, Stars with { Burst = 4 }, Hearts]),
            Pooled(Puff, () => [Clouds, Stars]),
            Pooled(Splash, () => [Drops]),
        ];

    private static ParticleSettings Hearts =>
        Stars with
        {
            Sprites = [Art.Sprite("scenes/runner/items/heart")],
            Colors = [Color.White],
            Burst = 3,
            Direction = (30, 150),
        };

    /// <summary>
    /// Hearts, Fireworks and Trail copy these settings and override only some, so a change here
    /// reaches them too; Trail, for one, keeps the drag, spin and lifetime.
    /// </summary>
    private static ParticleSettings Stars =>
        new()
        {
            Sprites = [Art.Sprite("particles/star")],
            Colors = Party,
            Burst = 9,
            Speed = (3, 6),
            Drag = 2.5f,
            Gravity = 0.25f,
            Size = (0.24f, 0.42f),
            Angle = (-25, 25),
            Spin = (-60, 60),
            Lifetime = (0.7f, 1.1f),
        };

    private static ParticleSettings Ring =>
        new()
        {
            Sprites = [Art.Sprite("particles/ring")],
            Burst = 1,
            Size = 0.8f,
            Growth = 3.5f,
            Lifetime = 0.4f,
            FadeOut = 0.8f,
        };

    private static ParticleSettings Clouds =>
        new()
        {
            Sprites = [Art.Sprite("particles/puff")],
            Colors = [Color.White, Color.Hex(0xFFE6F0), Color.Hex(0xFFF4D0)],
            Burst = 8,
            Radius = 0.25f,
            Speed = (1.5f, 3),
            Drag = 4,
            Size = (0.55f, 0.85f),
            Growth = 1.6f,
            Lifetime = (0.5f, 0.8f),
        };

    private static ParticleSettings Drops =>
        new()
        {
            Sprites = [Art.Sprite("particles/dot")],
            Colors = [Color.White, Color.Hex(0xBFF4FA), Color.Hex(0x62CDE8)],
            Burst = 24,
            Radius = 0.35f,
            Direction = (62, 118),
            Speed = (3, 6.5f),
            Gravity = 1,
            Size = (0.12f, 0.32f),
            Lifetime = (0.7f, 1.1f),
        };

    /// <summary>Plays a pooled effect once.</summary>
    public static void Play(string key, Vector3 position, float scale = 1)
    {
        var effect = RunnerPool.Spawn(key, position);
        // Set on every spawn, even to 1, so that a reused object does not depend on the scale of
        // its last use, such as the fusion's 2.
        effect.LocalScale = Vectors.Uniform(scale);
        AutoPool.AttackPool(effect, PlayTime);
    }

    /// <summary>Bursts across the sky, ahead of their object as the camera runs on.</summary>
    public static ParticleSystem Fireworks(SceneObject root)
    {
        var burst = Stars with
        {
            Sprites = [Art.Sprite("particles/star"), Art.Sprite("particles/sparkle")],
            Burst = 18,
            Speed = (3.2f, 4.2f),
            Gravity = 0.12f,
            Lifetime = (1, 1.4f),
        };
        // Rocket i takes colour i, so Party needs at least as many entries as Rockets; both have
        // five.
        foreach (var (i, at) in Rockets.Index())
            root.Child("Rocket", at.X, at.Y)
                .Add(new ParticleSystem(burst with { Colors = [Party[i], Party[i], Color.White] }));
        // Bursts nothing itself. It is the one system that the caller holds, while the rockets
        // below the same object carry the stars.
        return root.Add(new ParticleSystem(Stars with { Burst = 0 }));
    }

    /// <summary>The stars that the big dinosaur leaves behind.</summary>
    public static ParticleSystem Trail() =>
        new(
            Stars with
            {
                Burst = 0,
                Rate = 22,
                Radius = 0.6f,
                Speed = 0.3f,
                Gravity = 0,
                Size = (0.1f, 0.22f),
            }
        )
        {
            // With a burst of 0 the stars come from Rate alone, so it has to loop to go on for as
            // long as the big dinosaur runs.
            Loop = true,
            PlayOnEnable = true,
        };

    private static TemplateLookup Pooled(string key, Func<ParticleSettings[]> emitters) =>
        RunnerPool.Entry(
            key,
            tag: "",
            root =>
            {
                // The emitters are asked for only here, inside the builder, so listing the
                // templates looks up no sprites.
                foreach (var settings in emitters())
                    root.Child("Emitter", z: InFront)
                        .Add(new ParticleSystem(settings) { PlayOnEnable = true });
            }
        );
}
