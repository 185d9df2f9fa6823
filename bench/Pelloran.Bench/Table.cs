/*
 * Turns the medians from Rounds into a table of limits and says whether all hold. Three of the
 * baseline's figures serve as bases, and nearly every limit is a multiple of one, so the limits
 * scale with the machine. The keys are built with the helpers of Meter and the names in Tour that
 * the measuring side uses, so the two must change together. A figure looked up by key that is
 * missing throws before anything is printed.
 */
using static Pelloran.Bench.Meter;

namespace Pelloran.Bench;

/// <summary>The limits, and what was measured against them.</summary>
internal static class Table
{
    /// <summary>
    /// An absolute limit, unlike the multiples of a basis in the other rows.
    /// </summary>
    private const double MostBytesInAFrame = 1024;

    /// <summary>Prints it in Markdown; false if a figure is over its limit.</summary>
    public static bool Print(Dictionary<string, double> measured)
    {
        var frame = new Basis(
            "the baseline's frame",
            measured[Rounds.OfBaseline + Median("baseline")],
            "ms"
        );
        var start = new Basis(
            "the empty window's start",
            measured[Rounds.OfBaseline + FirstFrame],
            "ms"
        );
        var memory = new Basis(
            "the baseline's memory",
            measured[Rounds.OfBaseline + PeakMemory],
            "MB"
        );
        // One row stands for all scenes, so the largest of their median allocations is held
        // against the limit.
        var heaviest = Tour.Measured.Max(scene => measured[Allocation(scene)]);
        // Rows print in this order. The loading rows are found by their prefix, so a newly visited
        // scene gets its row without a change here; they are held against the start of the empty
        // window.
        Row[] rows =
        [
            .. Tour.Measured.Select(scene =>
                frame.Times(1.5, $"median frame: {scene}", measured[Median(scene)])
            ),
            .. Tour.Measured.Select(scene =>
                frame.Times(3, $"99th-percentile frame: {scene}", measured[Slow(scene)])
            ),
            frame.Times(
                0.1,
                "the farm's update without drawing",
                measured[Median(Tour.FarmUpdate)]
            ),
            new("allocation in a steady frame, worst scene", heaviest, MostBytesInAFrame, "B", ""),
            start.Times(3, "start to the splash's first frame", measured[FirstFrame]),
            .. measured
                .Where(each => each.Key.StartsWith(Player.Loading, StringComparison.Ordinal))
                .Select(each => start.Times(2, each.Key, each.Value)),
            memory.Times(2, "peak memory after visiting every scene", measured[PeakMemory]),
        ];

        foreach (var basis in new[] { frame, start, memory })
            Console.WriteLine($"- {basis.Name}: {Format(basis.Value, basis.Unit)}");
        Console.WriteLine();
        PrintLine("figure", "measured", "at most", "");
        // The Markdown rule goes through the same padding as the rows, so its colons align the two
        // number columns to the right.
        PrintLine("---", "---:", "---:", "---");
        foreach (var row in rows)
            PrintLine(
                row.Figure,
                Format(row.Value, row.Unit),
                row.Factor + Format(row.Limit, row.Unit),
                row.Holds ? "ok" : "MISS"
            );
        return rows.All(row => row.Holds);
    }

    private static void PrintLine(string figure, string value, string limit, string verdict) =>
        Console.WriteLine($"| {figure, -44} | {value, 9} | {limit, 16} | {verdict, -4} |");

    /// <summary>
    /// Milliseconds between 0 and 100 keep two decimals, so 8.333 prints as 8.33 ms and 250.4 as
    /// 250 ms. Rounding is for display alone; the verdict uses the full values.
    /// </summary>
    private static string Format(double value, string unit) =>
        value is > 0 and < 100 && unit == "ms" ? $"{value:F2} {unit}" : $"{value:F0} {unit}";

    private sealed record Basis(string Name, double Value, string Unit)
    {
        /// <summary>
        /// On a basis of 4 ms a factor of 1.5 gives a limit of 6 and prints as "1.5 × = 6.00 ms".
        /// </summary>
        public Row Times(double factor, string figure, double measured) =>
            new(figure, measured, factor * Value, Unit, $"{factor} × = ");
    }

    private sealed record Row(string Figure, double Value, double Limit, string Unit, string Factor)
    {
        /// <summary>
        /// A value exactly at its limit still holds.
        /// </summary>
        public bool Holds => Value <= Limit;
    }
}
