namespace Pelloran.Framework;

/// <summary>What lists of any kind can do.</summary>
public static class IListExtensions
{
    /// <summary>Shuffles a list in place with the run's random numbers.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var random = Runtime.Current.Random;
        for (var index = 0; index < list.Count - 1; index++)
        {
            var other = random.Range(index, list.Count);
            (list[index], list[other]) = (list[other], list[index]);
        }
    }
}
