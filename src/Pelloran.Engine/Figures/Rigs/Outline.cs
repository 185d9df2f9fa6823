namespace Pelloran.Engine.Figures;

/// <summary>Convex outlines of what is painted, which tell where a part touches the ground.</summary>
internal static class Outline
{
    /// <summary>Alpha is the highest byte of a pixel.</summary>
    private const uint HalfOpaque = 0x80000000;

    /// <summary>The height of an outline's lowest spot once it is placed.</summary>
    public static float Bottom(Vector2[] outline, Matrix3x2 place)
    {
        var bottom = float.PositiveInfinity;
        foreach (var spot in outline)
            bottom = Math.Min(bottom, Vector2.Transform(spot, place).Y);
        return bottom;
    }

    /// <summary>The two ends of the paint in each row of a sprite, in its own coordinates.</summary>
    public static List<Vector2> Edges(Sprite sprite)
    {
        using var image = sprite.Rasterise(1);
        using var pixmap = image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var corner = new Vector2(sprite.Bounds.Left, sprite.Bounds.Top);
        var pitch = sprite.Size / new Vector2(image.Width, -image.Height);

        List<Vector2> edges = [];
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * image.Width, image.Width);
            var first = row.IndexOfAnyInRange(HalfOpaque, uint.MaxValue);
            if (first < 0)
                continue;
            var last = row.LastIndexOfAnyInRange(HalfOpaque, uint.MaxValue);
            edges.Add(corner + pitch * new Vector2(first, y + 0.5f));
            edges.Add(corner + pitch * new Vector2(last + 1, y + 0.5f));
        }
        return edges;
    }

    /// <summary>The upright rectangle around some spots.</summary>
    public static Rect Bounds(Vector2[] spots)
    {
        var min = spots.DefaultIfEmpty().Aggregate(Vector2.Min);
        return new(min, spots.DefaultIfEmpty().Aggregate(Vector2.Max) - min);
    }

    /// <summary>The convex hull of some spots.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> spots)
    {
        // Sorted in place rather than ordered by keys, which the JIT compiles anew at every start.
        var sorted = spots.ToArray();
        Array.Sort(sorted, static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        return [.. Chain(sorted), .. Chain(Enumerable.Reverse(sorted))];
    }

    private static IEnumerable<Vector2> Chain(IEnumerable<Vector2> sorted)
    {
        List<Vector2> chain = [];
        foreach (var spot in sorted)
        {
            while (chain.Count > 1 && Vector2.Cross(chain[^1] - chain[^2], spot - chain[^2]) <= 0)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(spot);
        }
        return chain.SkipLast(1);
    }
}
