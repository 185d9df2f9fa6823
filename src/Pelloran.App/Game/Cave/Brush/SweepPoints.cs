using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pelloran.Game.Cave;

/// <summary>Finds, in a bone's own drawing, the few points that leave it clean once they are swept.</summary>
public static class SweepPoints
{
    /// <summary>The side of the squares in which a lifted bone is looked at, in world units.</summary>
    private const float Cell = 0.2f;

    /// <summary>What the broom is sure to clean around a point, in world units.</summary>
    private const float Cleaned = 0.62f;

    /// <summary>No point is set for a patch of fewer cells: a child should not have to hunt for specks.</summary>
    private const int SmallestPatch = 4;
    private const byte SolidAlpha = 200;

    // Bones never change, so every run can share the points found on them.
    private static readonly ConditionalWeakTable<
        Sprite,
        ConcurrentDictionary<float, Lazy<Vector3[]>>
    > Found = [];

    /// <summary>In the bone's own coordinates, for when it is shown at <paramref name="scale"/>. Safe from any thread.</summary>
    public static List<Vector3> Of(Sprite bone, float scale) =>
        [
            .. Found
                .GetValue(bone, static _ => new())
                .GetOrAdd(scale, scale => new(() => [.. Find(bone, scale)]))
                .Value,
        ];

    private static List<Vector3> Find(Sprite bone, float scale)
    {
        var solid = SolidCells(bone, Cell / scale);
        var dusty = solid.ToList();
        var points = new List<Vector3>();
        while (dusty.Count > 0)
        {
            var best = solid.MaxBy(point => dusty.Count(cell => Cleans(point, cell)));
            if (dusty.RemoveAll(cell => Cleans(best, cell)) < SmallestPatch)
                break;
            points.Add(best.WithZ(0));
        }
        return points;

        bool Cleans(Vector2 point, Vector2 cell) => Vector2.Distance(point, cell) * scale < Cleaned;
    }

    /// <summary>The middles of the squares that a sprite fills, in its own coordinates.</summary>
    public static List<Vector2> SolidCells(Sprite sprite, float side)
    {
        using var image = sprite.Rasterise(1 / (side * Sprite.PixelsPerUnit));
        using var pixels = SKBitmap.FromImage(image);
        var step = sprite.Size / new Vector2(pixels.Width, -pixels.Height);
        var topLeft = new Vector2(sprite.Bounds.Left, sprite.Bounds.Top);
        return
        [
            .. from y in Enumerable.Range(0, pixels.Height)
            from x in Enumerable.Range(0, pixels.Width)
            where pixels.GetPixel(x, y).Alpha >= SolidAlpha
            select topLeft + new Vector2(x + 0.5f, y + 0.5f) * step,
        ];
    }
}
