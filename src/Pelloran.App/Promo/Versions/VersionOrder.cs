namespace Pelloran.Promo.Versions;

public static class VersionOrder
{
    /// <summary>
    /// Compares two dotted numbers by number (1.9 before 1.10, 1.2 as 1.2.0), and anything else as
    /// text. A part may have any number of digits: the cost is that of reading them, and nothing is
    /// allocated.
    /// </summary>
    public static int Compare(string left, string right)
    {
        if (!IsDotted(left) || !IsDotted(right))
            return string.CompareOrdinal(left, right);
        var ours = left.AsSpan().Split('.');
        var theirs = right.AsSpan().Split('.');
        for (
            bool hasOurs, hasTheirs;
            (hasOurs = ours.MoveNext()) | (hasTheirs = theirs.MoveNext());

        )
        {
            // The shorter version goes on as zeros: 1.2 is 1.2.0.
            var order = CompareNumbers(
                hasOurs ? left.AsSpan()[ours.Current] : "",
                hasTheirs ? right.AsSpan()[theirs.Current] : ""
            );
            if (order != 0)
                return order;
        }
        return 0;
    }

    /// <summary>Whether every part between the points is a run of one or more digits.</summary>
    private static bool IsDotted(string version)
    {
        foreach (var part in version.AsSpan().Split('.'))
        {
            var digits = version.AsSpan()[part];
            if (digits.IsEmpty || digits.ContainsAnyExceptInRange('0', '9'))
                return false;
        }
        return true;
    }

    /// <summary>Without their leading zeros, the longer run of digits is the larger number.</summary>
    private static int CompareNumbers(ReadOnlySpan<char> one, ReadOnlySpan<char> other)
    {
        one = one.TrimStart('0');
        other = other.TrimStart('0');
        return one.Length != other.Length
            ? one.Length.CompareTo(other.Length)
            : Math.Sign(one.SequenceCompareTo(other));
    }
}
