using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>
/// The rectangles of an image that hold something; the clear ones are left out. Without a graphics
/// card every pixel drawn costs, even one that changes nothing.
/// </summary>
internal sealed record Coverage(SKRect[] Pieces)
{
    private const int Cell = 64;

    /// <summary>Below this many pixels, more rectangles cost more than they save.</summary>
    private const int SmallestWorthCutting = 200 * 200;

    public static Coverage Of(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (
            image.AlphaType == SKAlphaType.Opaque
            || image.Width * image.Height < SmallestWorthCutting
        )
            return new([SKRect.Create(image.Width, image.Height)]);

        List<SKRect> pieces = [];
        for (var top = 0; top < image.Height; top += Cell)
        {
            var clear = RowOfCells(pixels, top);
            foreach (var (first, count) in Runs(clear))
                if (!clear[first])
                    Join(
                        pieces,
                        new SKRect(
                            first * Cell,
                            top,
                            Math.Min((first + count) * Cell, image.Width),
                            Math.Min(top + Cell, image.Height)
                        )
                    );
        }
        return new([.. pieces]);
    }

    /// <summary>Which cells of a row are clear.</summary>
    private static bool[] RowOfCells(SKPixmap pixels, int top)
    {
        var clear = new bool[(pixels.Width + Cell - 1) / Cell];
        for (var i = 0; i < clear.Length; i++)
            clear[i] = IsClear(pixels, SKRectI.Create(i * Cell, top, Cell, Cell));
        return clear;
    }

    private static bool IsClear(SKPixmap pixels, SKRectI cell)
    {
        // Filtering reads one pixel beyond the cell.
        cell = SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), pixels.Rect);
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / sizeof(uint);
        for (var y = cell.Top; y < cell.Bottom; y++)
            if (all.Slice(y * stride + cell.Left, cell.Width).ContainsAnyExcept(0u))
                return false;
        return true;
    }

    private static IEnumerable<(int First, int Count)> Runs(bool[] cells)
    {
        for (int first = 0, end = 1; first < cells.Length; end++)
        {
            if (end < cells.Length && cells[end] == cells[first])
                continue;
            yield return (first, end - first);
            first = end;
        }
    }

    /// <summary>Adds a run of cells, joined to the one above it where they are as wide.</summary>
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
