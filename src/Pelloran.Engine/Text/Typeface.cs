/*
 * Pairs one font file's Skia outlines with a HarfBuzz shaper, so that text is measured and drawn
 * from the same data. The shaper works in the font's own units; Shape divides them into ems, and
 * callers multiply by a font size when they need label units.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Pelloran.Engine.Text;

/// <summary>A font file, ready to shape and draw. It never changes, so threads may share it.</summary>
public sealed class Typeface
{
    /// <summary>
    /// Loaded on first use, once even when threads race; a failed load is remembered and thrown
    /// again on later use.
    /// </summary>
    private static readonly Lazy<Typeface> Bundled = new(() =>
        new Typeface(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Baloo2-Bold.ttf"))
    );

    private readonly SKTypeface outlines;
    private readonly Font shaper;
    private readonly float unitsPerEm;

    private Typeface(string path)
    {
        outlines =
            SKTypeface.FromFile(path)
            ?? throw new FileNotFoundException("The font cannot be read.", path);
        unitsPerEm = outlines.UnitsPerEm;

        using var blob = outlines.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale(outlines.UnitsPerEm, outlines.UnitsPerEm);
        shaper.SetFunctionsOpenType();

        // At this size Skia's metrics come out in font units, so the division gives ems.
        using var font = CreateFont(unitsPerEm);
        CapHeight = font.Metrics.CapHeight / unitsPerEm;
    }

    /// <summary>The font of all the app's text.</summary>
    public static Typeface Default => Bundled.Value;

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    /// <summary>
    /// Without hinting, and with linear metrics, glyph widths grow evenly with size and match the
    /// shaper's advances.
    /// </summary>
    internal SKFont CreateFont(float size) =>
        new(outlines, size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
        };

    /// <summary>Appends the glyphs of one evenly styled stretch of the text, measured in ems.</summary>
    internal void Shape(string text, TextSpan span, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        // Passing the whole text with a range makes clusters index the full string, as LineBreaker
        // and TextLayout expect.
        buffer.AddUtf16(text, span.Start, span.Length);
        buffer.GuessSegmentProperties();
        // Overrides the guess, so clusters never run backwards within a span.
        buffer.Direction = Direction.LeftToRight;
        shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        // In a font of 1000 units, an advance of 500 at span scale 2 becomes 1 em.
        float scale = span.Scale / unitsPerEm;
        for (int i = 0; i < infos.Length; i++)
        {
            // HarfBuzz's y points up, Skia's down.
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) * scale;
            float advance = places[i].XAdvance * scale;
            glyphs.Add(
                new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset, span)
            );
        }
    }
}
