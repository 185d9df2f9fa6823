namespace Pelloran.Engine.Text;

/// <summary>
/// A text shaped and broken into lines for a box. A side of the box that is 0 does not limit it.
/// </summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.3f;
    private const float Tolerance = 1.001f;
    private const string Ellipsis = "…";

    /// <summary>More than any box shows. Shaping all of an endless text from outside would stall the game.</summary>
    private const int MostBoxedCharacters = 10_000;

    private readonly string characters;
    private readonly Vector2 limit;

    /// <summary>Lays out a text, read for tags if the style says so, in a box of the label's units.</summary>
    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        Style = style;
        FontSize = style.Size;
        limit = new Vector2(Limit(box.X), Limit(box.Y));

        if (style.Overflow != TextOverflow.Spill && box is { X: > 0, Y: > 0 })
            text = text[..Math.Min(text.Length, MostBoxedCharacters)];

        var rich = style.Tags ? RichText.Parse(text, style.Size) : RichText.Plain(text);
        characters = rich.Characters.Replace('\t', ' ').Replace('\r', ' ');
        foreach (var span in rich.Spans)
            Typeface.Default.Shape(characters, span, Glyphs);

        bool fits = BreakLines();
        while (!fits && style.Overflow == TextOverflow.Shrink && CanShrink)
        {
            FontSize *= ShrinkStep;
            fits = BreakLines();
        }
        if (!fits && style.Overflow != TextOverflow.Spill)
            CutShort();

        static float Limit(float side) => side > 0 ? side * Tolerance : float.PositiveInfinity;
    }

    /// <summary>The style it was laid out in.</summary>
    public TextStyle Style { get; }

    /// <summary>The em that is used: the style's, or less after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>How many lines it takes, after breaking and cutting short.</summary>
    public int LineCount => Lines.Count;

    internal List<Glyph> Glyphs { get; } = [];

    internal List<TextLine> Lines { get; } = [];

    private bool CanShrink => FontSize > Style.Size * SmallestShare;

    /// <summary>In a text of one line, how far from its start the given character begins.</summary>
    public float OffsetOf(int index)
    {
        float x = 0;
        for (int i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Cluster >= index)
                break;
            // A ligature shares its width among its letters.
            int next = i + 1 < Glyphs.Count ? Glyphs[i + 1].Cluster : characters.Length;
            float share =
                next > index ? (index - glyph.Cluster) / (float)(next - glyph.Cluster) : 1;
            x += glyph.Advance * share;
        }
        return x * FontSize;
    }

    private bool BreakLines()
    {
        float width = Style.Wrap ? limit.X / FontSize : float.PositiveInfinity;
        bool wordsKept = LineBreaker.Break(characters, Glyphs, width, Lines);
        Measure();
        return wordsKept && Size.X <= limit.X && Size.Y <= limit.Y;
    }

    private void Measure()
    {
        var ems = Vector2.Zero;
        foreach (var line in Lines)
            ems = new Vector2(Math.Max(ems.X, line.Width), ems.Y + line.Scale * Style.LineHeight);
        Size = ems * FontSize;
    }

    private void CutShort()
    {
        int before = Lines.Count;
        while (Lines.Count > 1 && Size.Y > limit.Y)
        {
            Lines.RemoveAt(Lines.Count - 1);
            Measure();
        }
        var last = Lines[^1];
        if (Lines.Count == before && last.Width * FontSize <= limit.X)
            return;

        var dots = new List<Glyph>();
        Typeface.Default.Shape(Ellipsis, new TextSpan(0, 1, null, last.Scale), dots);
        var (end, width) = (last.End, last.Width + dots[0].Advance);
        // The dots follow the last letter that fits, never a space.
        while (
            end > last.Start
            && (width * FontSize > limit.X || characters[Glyphs[end - 1].Cluster] == ' ')
        )
            width -= Glyphs[--end].Advance;
        Glyphs.RemoveRange(end, Glyphs.Count - end);
        Glyphs.Add(dots[0]);
        Lines[^1] = last with { End = end + 1, Width = width };
        Measure();
    }
}
