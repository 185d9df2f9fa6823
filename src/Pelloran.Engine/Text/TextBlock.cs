using SkiaSharp;

namespace Pelloran.Engine.Text;

/// <summary>A laid-out text as glyph runs that can be drawn each frame without allocating.</summary>
public sealed class TextBlock : IDisposable
{
    /// <summary>
    /// Runs are built at this size and scaled when drawn: Skia loses precision on the tiny font
    /// sizes of text measured in world units.
    /// </summary>
    private const float Em = 64;

    /// <summary>How far the outline drops below the letters, as a share of its thickness.</summary>
    private const float OutlineDrop = 0.6f;

    private readonly List<(SKTextBlob Blob, SKColor? Color)> runs = [];
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Vector2 alignment;

    /// <summary>Holds all that is drawn, the outline too, in the runs' own measure.</summary>
    private readonly SKRect reach;

    /// <summary>Builds the runs of a layout, which it keeps.</summary>
    public TextBlock(TextLayout layout)
    {
        Layout = layout;
        int cell = (int)layout.Style.Align;
        alignment = new Vector2(cell % 3, cell / 3) / 2;

        float top = 0;
        foreach (var line in layout.Lines)
        {
            float height = line.Scale * layout.Style.LineHeight;
            float baseline = top + (height + line.Scale * Typeface.Default.CapHeight) / 2;
            AddLine(line, new Vector2(-line.Width * alignment.X, baseline));
            top += height;
        }
        reach = runs.Aggregate(SKRect.Empty, (all, run) => SKRect.Union(all, run.Blob.Bounds));
        reach.Inflate(2 * layout.Style.Outline * Em, 2 * layout.Style.Outline * Em);
    }

    /// <summary>The lines it draws.</summary>
    public TextLayout Layout { get; }

    /// <summary>Draws the text aligned in a box, on a canvas whose y points up.</summary>
    public void Draw(SKCanvas canvas, Rect box, Color tint)
    {
        var color = tint.ToSkia();
        var style = Layout.Style;
        float scale = Layout.FontSize / Em;
        int saved = canvas.Save();
        canvas.Translate(
            box.Left + box.Width * alignment.X,
            box.Top - (box.Height - Layout.Size.Y) * alignment.Y
        );
        canvas.Scale(scale, -scale);
        if (style.Outline > 0)
        {
            // Faded as one, or the outline would show through the letters and muddy them.
            if (color.Alpha < byte.MaxValue)
            {
                paint.Color = color;
                canvas.SaveLayer(reach, paint);
                color = color.WithAlpha(byte.MaxValue);
            }
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 2 * style.Outline * Em;
            paint.Color = style.OutlineColor.ToSkia();
            foreach (var (blob, _) in runs)
            {
                canvas.DrawText(blob, 0, style.Outline * Em * OutlineDrop, paint);
                canvas.DrawText(blob, 0, 0, paint);
            }
        }
        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, own) in runs)
        {
            paint.Color = own is { } tagged ? Faded(tagged, color.Alpha) : color;
            canvas.DrawText(blob, 0, 0, paint);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Releases the runs; it cannot be drawn afterwards.</summary>
    public void Dispose()
    {
        foreach (var (blob, _) in runs)
            blob.Dispose();
        paint.Dispose();
    }

    private static SKColor Faded(SKColor color, byte alpha) =>
        color.WithAlpha((byte)(color.Alpha * alpha / byte.MaxValue));

    private void AddLine(TextLine line, Vector2 pen)
    {
        var glyphs = Layout.Glyphs;
        using var builder = new SKTextBlobBuilder();
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var span = glyphs[start].Span;
            for (end = start; end < line.End && glyphs[end].Span == span; )
                end++;

            var ids = new ushort[end - start];
            var points = new SKPoint[ids.Length];
            for (int i = 0; i < ids.Length; i++)
            {
                var glyph = glyphs[start + i];
                var point = (pen + glyph.Offset) * Em;
                (ids[i], points[i]) = (glyph.Id, new SKPoint(point.X, point.Y));
                pen.X += glyph.Advance;
            }
            using var font = Typeface.Default.CreateFont(Em * span.Scale);
            builder.AddPositionedRun(ids, font, points);
            if (builder.Build() is { } blob)
                runs.Add((blob, span.Color));
        }
    }
}
