using System.Collections.Concurrent;
using Pelloran.Game.Content;
using Pelloran.Game.Flow;
using SkiaSharp;

namespace Pelloran.Game.Menu;

/// <summary>The pins over the dig sites. A dinosaur's are put together from its own drawings.</summary>
public static class SiteMarkers
{
    private const string Folder = "scenes/menu/site/";
    private const float PinScale = 1.2f;

    // In pixels from the pin's point, y down.
    private static readonly SKRect Area = new(-120, -250, 120, 12);
    private static readonly SKRect SkeletonWindow = new(-76, -196, 76, -84);
    private static readonly SKRect LivingWindow = new(-110, -226, 110, -78);

    private static readonly ConcurrentDictionary<string, Sprite> Made = new();

    public static Sprite Pick => Art.Sprite(Folder + "cuoc");

    /// <summary>The dinosaurs' pins that a save puts on the map.</summary>
    public static IEnumerable<Sprite> Of(DataSave save) =>
        Enumerable
            .Range(0, Constants.DinosaurCount)
            .Where(save.IsDone)
            .Select(id => save.IsAlive(id) ? Alive(id) : Found(id));

    /// <summary>The skeleton, inside the pin's window.</summary>
    public static Sprite Found(int id) =>
        Marker($"{id}", "pin-bones", () => DinosaurArt.All[id].Bones, SkeletonWindow);

    /// <summary>The living dinosaur, too big for the pin to hold.</summary>
    public static Sprite Alive(int id) =>
        Marker($"l{id}", "pin-alive", () => [DinosaurArt.All[id].Portrait], LivingWindow);

    private static Sprite Marker(
        string name,
        string pin,
        Func<IReadOnlyList<Sprite>> cut,
        SKRect window
    )
    {
        return Made.GetOrAdd(name, new Sprite(name, Area, SKPoint.Empty, Paint));

        void Paint(SKCanvas canvas)
        {
            var pieces = cut();
            Stamp(canvas, Art.Sprite(Folder + pin), PinScale, SKPoint.Empty);
            var whole = pieces.Select(piece => PixelsOf(piece, 1)).Aggregate(SKRect.Union);
            var scale = MathF.Min(window.Width / whole.Width, window.Height / whole.Height);
            foreach (var piece in pieces)
                Stamp(
                    canvas,
                    piece,
                    scale,
                    new(window.MidX - whole.MidX * scale, window.MidY - whole.MidY * scale)
                );
        }
    }

    private static void Stamp(SKCanvas canvas, Sprite sprite, float scale, SKPoint origin)
    {
        var where = PixelsOf(sprite, scale);
        where.Offset(origin);
        // Twice as fine, or landing between pixels would blur it.
        using var image = sprite.Rasterise(2 * canvas.TotalMatrix.ScaleX * scale);
        canvas.DrawImage(image, where, DrawContext.Smooth);
    }

    /// <summary>Where a piece lies in its drawing, in pixels from the drawing's pivot, y down.</summary>
    private static SKRect PixelsOf(Sprite piece, float scale)
    {
        var corner =
            (new Vector2(piece.Bounds.Left, piece.Bounds.Top) + piece.Offset)
            * Sprite.PixelsPerUnit
            * scale;
        return SKRect.Create(
            corner.X,
            -corner.Y,
            piece.PixelSize.X * scale,
            piece.PixelSize.Y * scale
        );
    }
}
