namespace Pelloran.Engine.Drawing;

/// <summary>A number drawn evenly from a range.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float exactly) => new(exactly, exactly);

    public static implicit operator Spread((float Min, float Max) range) =>
        new(range.Min, range.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}

/// <summary>How an effect looks. Lengths are world units, times the emitter's world scale.</summary>
public sealed record ParticleSettings
{
    /// <summary>Each particle takes one of these at random.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Each particle takes one of these tints at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles let out at the start of each round.</summary>
    public Spread Burst { get; init; }

    /// <summary>Particles let out each second while a round lasts.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds of one round.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Particles are born within this distance of the emitter.</summary>
    public float Radius { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>In degrees: 0 is right and 90 up, however the emitter is turned.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The multiple of Earth's gravity that pulls them down.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow down, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's width at birth.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>Its size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Its turn at birth, in degrees.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees each second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The share of its life in which it fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which it fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;
}
