using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>
/// Finds room for rectangles in a square, each as low as it will go, by keeping the outline of what
/// has been placed so far. Rectangles that come in any order fill the square well enough.
/// </summary>
public sealed class Skyline(int side)
{
    /// <summary>From left to right, where each stretch of the outline begins and how high it stands.</summary>
    private readonly List<(int X, int Y)> steps = [(0, 0)];

    public int Side => side;

    /// <summary>The place for a rectangle of the size, or null if there is no room.</summary>
    public SKPointI? Find(SKSizeI size)
    {
        (int Top, int Index, int Y)? best = null;
        for (var i = 0; i < steps.Count && steps[i].X + size.Width <= side; i++)
        {
            var y = RestingHeight(i, size.Width);
            if (y + size.Height <= side && (best is null || y + size.Height < best.Value.Top))
                best = (y + size.Height, i, y);
        }
        return best is { } found ? new SKPointI(steps[found.Index].X, found.Y) : null;
    }

    /// <summary>Places a rectangle of the size where <see cref="Find"/> puts it.</summary>
    public SKPointI? Place(SKSizeI size)
    {
        if (Find(size) is not { } at)
            return null;
        var right = at.X + size.Width;
        // The outline's height where the rectangle ends, which goes on to its right.
        var after = steps.FindLastIndex(step => step.X < right);
        var resumes = (right, steps[after].Y);
        steps.RemoveAll(step => step.X >= at.X && step.X < right);
        var index = steps.FindIndex(step => step.X > at.X);
        if (index < 0)
            index = steps.Count;
        steps.Insert(index, (at.X, at.Y + size.Height));
        if (right < side && (index + 1 == steps.Count || steps[index + 1].X > right))
            steps.Insert(index + 1, resumes);
        return at;
    }

    public void Clear()
    {
        steps.Clear();
        steps.Add((0, 0));
    }

    /// <summary>The height at which a rectangle of the width, from the step's left, would rest.</summary>
    private int RestingHeight(int first, int width)
    {
        var right = steps[first].X + width;
        var y = 0;
        for (var i = first; i < steps.Count && steps[i].X < right; i++)
            y = Math.Max(y, steps[i].Y);
        return y;
    }
}
