using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>
/// An image cut into the rectangles that are solid and those that need blending; the clear ones are
/// left out. Without a graphics card every pixel drawn costs, and a blended one most.
/// </summary>
internal sealed record Coverage(SKRect[] Solid, SKRect[] Blended)
{
    private const int Cell = 64;

    /// <summary>Below this many pixels, more rectangles cost more than they save.</summary>
    private const int SmallestWorthCutting = 200 * 200;

    private const int SmallestSolidPatch = 2 * Cell;
    private const uint AlphaMask = 0xFF000000;

    private enum Kind
    {
        Clear,
        Solid,
        Blended,
    }

    public static Coverage Of(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (
            image.AlphaType == SKAlphaType.Opaque
            || image.Width * image.Height < SmallestWorthCutting
        )
            return new([], [SKRect.Create(image.Width, image.Height)]);

        List<SKRect> solid = [],
            blended = [];
        for (var top = 0; top < image.Height; top += Cell)
        {
            var kinds = RowOfCells(pixels, top);
            foreach (var (first, count) in Runs(kinds))
            {
                var run = new SKRect(
                    first * Cell,
                    top,
                    Math.Min((first + count) * Cell, image.Width),
                    Math.Min(top + Cell, image.Height)
                );
                if (kinds[first] != Kind.Clear)
                    Join(kinds[first] == Kind.Solid ? solid : blended, run);
            }
        }
        return new([.. solid], [.. blended]);
    }

    private static Kind[] RowOfCells(SKPixmap pixels, int top)
    {
        var kinds = new Kind[(pixels.Width + Cell - 1) / Cell];
        for (var i = 0; i < kinds.Length; i++)
            kinds[i] = KindOf(pixels, SKRectI.Create(i * Cell, top, Cell, Cell));
        foreach (var (first, count) in Runs(kinds).ToList())
            if (kinds[first] == Kind.Solid && count * Cell < SmallestSolidPatch)
                Array.Fill(kinds, Kind.Blended, first, count);
        return kinds;
    }

    private static Kind KindOf(SKPixmap pixels, SKRectI cell)
    {
        // Filtering reads one pixel beyond the cell.
        cell = SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), pixels.Rect);
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / sizeof(uint);
        var (clear, solid) = (true, true);
        for (var y = cell.Top; y < cell.Bottom && (clear || solid); y++)
        {
            var line = all.Slice(y * stride + cell.Left, cell.Width);
            clear = clear && !line.ContainsAnyExcept(0u);
            solid = solid && !line.ContainsAnyInRange(0u, AlphaMask - 1);
        }
        return clear ? Kind.Clear
            : solid ? Kind.Solid
            : Kind.Blended;
    }

    private static IEnumerable<(int First, int Count)> Runs(Kind[] kinds)
    {
        for (int first = 0, end = 1; first < kinds.Length; end++)
        {
            if (end < kinds.Length && kinds[end] == kinds[first])
                continue;
            yield return (first, end - first);
            first = end;
        }
    }

    private static void Join(List<SKRect> rectangles, SKRect run)
    {
        var above = rectangles.FindLastIndex(each =>
            (each.Left, each.Right, each.Bottom) == (run.Left, run.Right, run.Top)
        );
        if (above < 0)
            rectangles.Add(run);
        else
            rectangles[above] = SKRect.Union(rectangles[above], run);
    }
}
