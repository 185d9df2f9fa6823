using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>
/// A picture with a size and a pivot. It holds no pixels and never changes, so it may be shared
/// freely; the <see cref="TextureCache"/> rasterises it at the size it is drawn.
/// </summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    private readonly SKRect area;
    private readonly Action<SKCanvas> paint;
    private Early? ahead;

    /// <summary>The <paramref name="area"/> of what <paramref name="paint"/> draws, in pixels with y down.</summary>
    public Sprite(string name, SKRect area, SKPoint pivot, Action<SKCanvas> paint)
    {
        Name = name;
        this.area = area;
        this.paint = paint;
        Bounds = new(new Vector2(area.Left - pivot.X, pivot.Y - area.Bottom) / PixelsPerUnit, Size);
    }

    /// <summary>The file's name without folder and extension, or the element's id.</summary>
    public string Name { get; }

    /// <summary>Its size in design pixels.</summary>
    public Vector2 PixelSize => new(area.Width, area.Height);

    /// <summary>Its size in world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>Its rectangle around the pivot, in world units.</summary>
    public Rect Bounds { get; }

    /// <summary>For an element cut from a drawing: its pivot's place from the drawing's, in world units.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The left, top, right and bottom borders that do not stretch, in design pixels.</summary>
    public Vector4 Slice { get; init; }

    /// <summary>The scale at which it is prepared with a scene, before anyone knows its real one.</summary>
    public float LikelyScale { get; init; } = 1;

    /// <summary>Its shape in white, blurred outwards.</summary>
    public Sprite Halo => field ??= Silhouette(Color.White, HaloReach / 4).Blurred(HaloReach / 4);

    private float HaloReach => MathF.Sqrt(area.Width * area.Height) / 5;

    private SKPoint Pivot =>
        new(area.Left - Bounds.Left * PixelsPerUnit, area.Bottom + Bounds.Bottom * PixelsPerUnit);

    /// <summary>A new sprite that faces the other way. Keep it: each has textures of its own.</summary>
    public Sprite Mirrored() =>
        new(
            Name,
            new(-area.Right, area.Top, -area.Left, area.Bottom),
            new(-Pivot.X, Pivot.Y),
            canvas =>
            {
                canvas.Scale(-1, 1);
                paint(canvas);
            }
        )
        {
            Offset = Offset with { X = -Offset.X },
            LikelyScale = LikelyScale,
        };

    /// <summary>A new sprite of its shape in one colour, grown by <paramref name="margin"/> design pixels.</summary>
    public Sprite Silhouette(Color color, float margin = 0) =>
        new(
            Name,
            SKRect.Inflate(area, margin, margin),
            Pivot,
            canvas =>
            {
                const int Stamps = 24;
                using var flat = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
                using var layer = new SKPaint { ColorFilter = flat };
                using var shape = Rasterise(MathF.Abs(canvas.TotalMatrix.ScaleX));
                canvas.SaveLayer(layer);
                canvas.DrawImage(shape, area, DrawContext.Smooth);
                for (var i = 0; margin > 0 && i < Stamps; i++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / Stamps);
                    canvas.DrawImage(
                        shape,
                        SKRect.Create(
                            area.Location + new SKPoint(cos * margin, sin * margin),
                            area.Size
                        ),
                        DrawContext.Smooth
                    );
                }
                canvas.Restore();
            }
        )
        {
            Offset = Offset,
            LikelyScale = LikelyScale,
        };

    /// <summary>Its pixels, <paramref name="scale"/> for each design pixel. The caller disposes them.</summary>
    public SKImage Rasterise(float scale)
    {
        if (Interlocked.Exchange(ref ahead, null) is { } early)
        {
            if (early.Scale == scale)
                return early.Pixels.GetAwaiter().GetResult();
            Discard(early);
        }
        return Paint(scale);
    }

    /// <summary>Begins to rasterise it on a worker, for the next <see cref="Rasterise"/> at this scale to take.</summary>
    public void RasteriseAhead(float scale)
    {
        if (
            Interlocked.Exchange(ref ahead, new(scale, Task.Run(() => Paint(scale)))) is { } earlier
        )
            Discard(earlier);
    }

    public override string ToString() => Name;

    private static void Discard(Early early) =>
        early.Pixels.ContinueWith(
            static done => done.Result.Dispose(),
            TaskContinuationOptions.OnlyOnRanToCompletion
        );

    private SKImage Paint(float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(PixelSize * scale), Vector2.One);
        using var bitmap = new SKBitmap(
            (int)pixels.X,
            (int)pixels.Y,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(pixels.X / area.Width, pixels.Y / area.Height);
            canvas.Translate(-area.Left, -area.Top);
            paint(canvas);
        }

        // An image known to be opaque is drawn without blending, which software GL rewards.
        using var pixmap = bitmap.PeekPixels();
        using var described = pixmap.WithAlphaType(
            pixmap.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        return SKImage.FromPixelCopy(described);
    }

    private sealed record Early(float Scale, Task<SKImage> Pixels);

    private Sprite Blurred(float sigma) =>
        new(
            Name,
            SKRect.Inflate(area, 3 * sigma, 3 * sigma),
            Pivot,
            canvas =>
            {
                using var blur = SKImageFilter.CreateBlur(sigma, sigma);
                using var layer = new SKPaint { ImageFilter = blur };
                canvas.SaveLayer(layer);
                paint(canvas);
                canvas.Restore();
            }
        );
}
