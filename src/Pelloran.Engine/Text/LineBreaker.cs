/*
 * Fills each line greedily in one pass: Break adds up advances until a line feed or the width ends
 * the line, and Measure turns that range of glyph indices into a TextLine. Advances and width are
 * both in ems, so callers divide their box by the font size.
 */
namespace Pelloran.Engine.Text;

/// <summary>Breaks shaped text into lines at line feeds, at spaces and, failing that, anywhere.</summary>
internal static class LineBreaker
{
    /// <summary>Fills <paramref name="lines"/>; false when a word had to be split.</summary>
    public static bool Break(string text, List<Glyph> glyphs, float width, List<TextLine> lines)
    {
        lines.Clear();
        bool wordsKept = true;
        int start = 0;
        int lastGap = 0;
        float x = 0;
        for (int i = 0; i < glyphs.Count; i++)
        {
            char character = text[glyphs[i].Cluster];
            x += glyphs[i].Advance;
            if (character == '\n')
            {
                lines.Add(Measure(text, glyphs, start, i));
                (start, x) = (i + 1, 0);
            }
            else if (character == ' ')
            {
                lastGap = i + 1;
            }
            else if (x > width && i > start && glyphs[i].Cluster != glyphs[i - 1].Cluster)
            {
                // With advances of 1 and a width of 4, "ab cd" overflows at d: the line ends at
                // gap 3 and the loop resumes at c. Without a gap since start, the word splits
                // before i.
                wordsKept &= lastGap > start;
                int end = lastGap > start ? lastGap : i;
                lines.Add(Measure(text, glyphs, start, end));
                (start, x, i) = (end, 0, end - 1);
            }
        }
        // Runs even without glyphs, so there is at least one line, which TextLayout.CutShort
        // needs.
        lines.Add(Measure(text, glyphs, start, glyphs.Count));
        return wordsKept;
    }

    private static TextLine Measure(string text, List<Glyph> glyphs, int start, int end)
    {
        while (end > start && text[glyphs[end - 1].Cluster] == ' ')
            end--;
        float width = 0;
        // A blank line gets scale 1, so it still has height.
        float scale = end > start ? 0 : 1;
        for (int i = start; i < end; i++)
        {
            width += glyphs[i].Advance;
            scale = Math.Max(scale, glyphs[i].Span.Scale);
        }
        return new TextLine(start, end, width, scale);
    }
}
