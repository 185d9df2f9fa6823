using System.Globalization;

namespace Pelloran.Promo.Versions;

public static class VersionOrder
{
    /// <summary>Compares two dotted numbers by number (1.9 before 1.10, 1.2 as 1.2.0), and anything else as text.</summary>
    public static int Compare(string left, string right)
    {
        if (Numbers(left) is not { } ours || Numbers(right) is not { } theirs)
            return string.CompareOrdinal(left, right);
        return Enumerable
            .Range(0, Math.Max(ours.Count, theirs.Count))
            .Select(at => ours.ElementAtOrDefault(at).CompareTo(theirs.ElementAtOrDefault(at)))
            .FirstOrDefault(order => order != 0);
    }

    private static List<BigInteger>? Numbers(string version)
    {
        List<BigInteger> numbers = [];
        foreach (var digits in version.Split('.'))
        {
            if (
                !BigInteger.TryParse(
                    digits,
                    NumberStyles.None,
                    CultureInfo.InvariantCulture,
                    out var number
                )
            )
                return null;
            numbers.Add(number);
        }
        return numbers;
    }
}
