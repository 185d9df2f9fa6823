namespace Pelloran.Game.Content;

/// <summary>The sounds and the sleep effect that living dinosaurs carry, in the lab and on the farm.</summary>
public static class DinosaurEffects
{
    /// <summary>The world scale for which the sleep effect is drawn.</summary>
    public const float SleepScale = 1.4f;

    /// <summary>A source for the dinosaur's calls.</summary>
    public static Template<AudioSource> Voice { get; } = Source("AudioListener", clip: null);

    public static Template<AudioSource> Snore { get; } = Source("AudioSleep", "sounds/sleep");

    public static Template<AudioSource> Steps { get; } = Source("AudioWalk", "sounds/walk");

    public static Template<ParticleSystem> Sleep { get; } =
        new(
            "ParticleSleep",
            root =>
                root.Add(
                    new ParticleSystem(
                        new()
                        {
                            Sprites = [Art.Sprite("particles/snore")],
                            Burst = 1,
                            Duration = 0.7f,
                            Lifetime = 2,
                            Speed = 0.48f,
                            Direction = (62, 80),
                            Size = 0.17f,
                            Growth = 2.8f,
                            Angle = (-14, 14),
                            FadeIn = 0.1f,
                        }
                    )
                )
        );

    /// <summary>A new array of the calls that all dinosaurs share, by <see cref="DINOSAUR_VOICE"/>.</summary>
    public static AudioClip?[] SharedCalls() =>
        [
            .. Enum.GetNames<DINOSAUR_VOICE>()
                .Select(call =>
                    Runtime.Current.Audio.Clip($"sounds/call-{call.ToLowerInvariant()}")
                ),
        ];

    public static void Register(Resources resources)
    {
        foreach (var template in new ITemplate<Component>[] { Voice, Snore, Steps, Sleep })
            resources.Register(template.Name, () => template);
    }

    private static Template<AudioSource> Source(string name, string? clip) =>
        new(
            name,
            root =>
                AudioVolumeListener.AddEffectSource(
                    root,
                    new() { Clip = clip is null ? null : root.Runtime.Audio.Clip(clip) }
                )
        );
}
