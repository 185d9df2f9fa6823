namespace Pelloran.Engine.Timing;

/// <summary>The run's random numbers; the same seed gives the same run.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>True half of the time.</summary>
    public bool Coin() => random.Next(2) == 0;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when that is empty.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>One of the items, each as likely; there must be one at least.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Puts the items in a random order.</summary>
    public void Shuffle<T>(Span<T> items) => random.Shuffle(items);
}
