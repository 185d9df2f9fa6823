namespace Pelloran.Account;

internal static class SecondCounter
{
    /// <summary>A routine that adds one to a property for each second of game time.</summary>
    public static IEnumerable<Wait> Count(VO<float> seconds)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            seconds.v++;
        }
    }
}
