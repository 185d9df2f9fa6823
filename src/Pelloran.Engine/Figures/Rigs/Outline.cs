using SkiaSharp;

namespace Pelloran.Engine.Figures;

/// <summary>Convex outlines of what is painted, which tell where a part touches the ground.</summary>
internal static class Outline
{
    /// <summary>The height of an outline's lowest spot once it is placed.</summary>
    public static float Bottom(Vector2[] outline, Matrix3x2 place)
    {
        float bottom = float.PositiveInfinity;
        foreach (var spot in outline)
            bottom = Math.Min(bottom, Vector2.Transform(spot, place).Y);
        return bottom;
    }

    /// <summary>The top and bottom of the paint in every few columns of a picture, in its pixels.</summary>
    public static List<Vector2> Edges(SKPicture picture)
    {
        const int ColumnSpacing = 3;
        const byte Painted = 128;
        var size = picture.CullRect.Size;
        int columns = (int)size.Width / ColumnSpacing,
            rows = (int)size.Height;

        // Turned on its side, so that a column is a run of bytes.
        using var mask = new SKBitmap(rows, columns, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(mask))
        {
            canvas.Clear();
            canvas.SetMatrix(new SKMatrix(0, 1, 0, 1f / ColumnSpacing, 0, 0, 0, 0, 1));
            canvas.DrawPicture(picture);
        }

        List<Vector2> edges = [];
        for (int column = 0; column < columns; column++)
        {
            var alphas = mask.GetPixelSpan().Slice(column * mask.RowBytes, rows);
            int top = alphas.IndexOfAnyInRange(Painted, byte.MaxValue);
            if (top < 0)
                continue;
            float x = (column + 0.5f) * ColumnSpacing;
            edges.Add(new(x, top));
            edges.Add(new(x, alphas.LastIndexOfAnyInRange(Painted, byte.MaxValue) + 1));
        }
        return edges;
    }

    /// <summary>The convex hull of some spots.</summary>
    public static Vector2[] Around(IEnumerable<Vector2> spots)
    {
        var sorted = spots.OrderBy(spot => spot.X).ThenBy(spot => spot.Y).ToList();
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
