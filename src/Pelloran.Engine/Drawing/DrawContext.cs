using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>What a <see cref="Renderer"/> draws with.</summary>
public sealed class DrawContext : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTints = 256;
    private const int NarrowestScenery = 600;

    private readonly TextureCache textures;
    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private Matrix3x2 toWindow;

    internal DrawContext(TextureCache textures) => this.textures = textures;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The fade of the object and its ancestors; the paints given here include it.</summary>
    public float Opacity { get; private set; }

    /// <summary>How many real pixels one local unit covers.</summary>
    public float PixelsPerUnit => Stretch(toWindow);

    /// <summary>What is drawn on, in window pixels.</summary>
    internal Rect View { get; set; }

    /// <summary>The graphics card behind the canvas, if there is one.</summary>
    internal GRContext? Gpu { get; set; }

    /// <summary>The shared paint, reset to a smooth fill of one colour.</summary>
    public SKPaint Paint(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        return paint;
    }

    /// <summary>The shared paint, reset to multiply an image by a colour.</summary>
    public SKPaint TintPaint(Color tint)
    {
        Paint(Color.White.WithAlpha(tint.A)).IsAntialias = false;
        var rgb = tint.WithAlpha(1).ToSkia();
        if (rgb == SKColors.White)
            return paint;
        if (tints.Count >= MostTints)
            ForgetTints();
        if (!tints.TryGetValue(rgb, out var filter))
            tints[rgb] = filter = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        return paint;
    }

    /// <summary>Draws a sprite at its own size, with its pivot on the origin.</summary>
    public void DrawSprite(Sprite sprite, Color tint) => DrawSprite(sprite, sprite.Bounds, tint);

    /// <summary>Draws a sprite stretched over an area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint)
    {
        if (tint.A > 0 && IsInView(area, toWindow))
            DrawSprite(sprite, area, TintPaint(tint), Matrix3x2.Identity);
    }

    /// <summary>Draws a sprite at its own size under a further transformation.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color tint)
    {
        if (tint.A > 0 && IsInView(sprite.Bounds, placement * toWindow))
            DrawSprite(sprite, sprite.Bounds, TintPaint(tint), placement);
    }

    /// <summary>Draws a sprite over an area with a paint of the caller's.</summary>
    public void DrawSprite(Sprite sprite, Rect area, SKPaint with, in Matrix3x2 placement)
    {
        var stretch = area.Size / sprite.PixelSize;
        var matrix =
            Matrix3x2.CreateScale(stretch.X, -stretch.Y)
            * Matrix3x2.CreateTranslation(area.Left, area.Top)
            * placement
            * toWindow;
        var pixels = textures.Get(sprite, Stretch(matrix), Gpu);
        var texel = sprite.PixelSize / new Vector2(pixels.Area.Width, pixels.Area.Height);
        matrix = Snapped(Matrix3x2.CreateScale(texel) * matrix, pixels.Area);
        Canvas.SetMatrix(matrix.ToSkia());
        if (with.IsAntialias)
            Canvas.DrawImage(pixels.Image, pixels.Area, WholeOf(pixels.Area), Smooth, with);
        else
            DrawInPieces(pixels, with, matrix);
        Canvas.SetMatrix(toWindow.ToSkia());
    }

    /// <summary>
    /// Draws a sprite over an area with its <see cref="Sprite.Slice"/> borders unstretched, each of
    /// their pixels covering <paramref name="unitsPerPixel"/>.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect area, Color tint, float unitsPerPixel = 1)
    {
        if (tint.A <= 0 || !IsInView(area, toWindow))
            return;
        var image = textures.Get(sprite, PixelsPerUnit * unitsPerPixel, Gpu).Image;
        var scale = image.Width / sprite.PixelSize.X;
        var slice = sprite.Slice * scale;
        var middle = new SKRectI(
            (int)slice.X,
            (int)slice.Y,
            image.Width - (int)slice.Z,
            image.Height - (int)slice.W
        );
        var unit = unitsPerPixel / scale;
        Canvas.Translate(area.Left, area.Top);
        Canvas.Scale(unit, -unit);
        Canvas.DrawImageNinePatch(
            image,
            middle,
            SKRect.Create(area.Width / unit, area.Height / unit),
            SKFilterMode.Linear,
            TintPaint(tint)
        );
        Canvas.SetMatrix(toWindow.ToSkia());
    }

    public void Dispose()
    {
        paint.Dispose();
        ForgetTints();
    }

    internal void Begin(SKCanvas canvas, in Matrix3x2 localToWindow, float opacity)
    {
        (Canvas, toWindow, Opacity) = (canvas, localToWindow, opacity);
        canvas.SetMatrix(toWindow.ToSkia());
    }

    private static float Stretch(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>Scenery that is drawn pixel for pixel goes on whole pixels, where it is sharper and needs no filter.</summary>
    private static Matrix3x2 Snapped(Matrix3x2 m, SKRectI area)
    {
        var stretch = new Vector2(m.M11 - 1, m.M22 - 1) * new Vector2(area.Width, area.Height);
        return area.Width >= NarrowestScenery && (m.M12, m.M21) == (0, 0) && stretch.Length() < 0.1f
            ? Matrix3x2.CreateTranslation(Vector2.Round(m.Translation))
            : m;
    }

    private bool IsInView(Rect area, in Matrix3x2 matrix) =>
        area.Transformed(matrix).Overlaps(View);

    private static SKRect WholeOf(SKRectI area) => SKRect.Create(area.Width, area.Height);

    private void DrawInPieces(in TexturePixels pixels, SKPaint with, Matrix3x2 matrix)
    {
        // Pieces of one texture, in one paint, go to the driver in a single call.
        foreach (var piece in pixels.Coverage.Pieces)
            if (IsInView(piece.ToRect(), matrix))
            {
                var source = piece;
                source.Offset(pixels.Area.Left, pixels.Area.Top);
                Canvas.DrawImage(pixels.Image, source, piece, Smooth, with);
            }
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
