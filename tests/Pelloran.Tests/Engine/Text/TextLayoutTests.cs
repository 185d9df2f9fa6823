/*
 * Checks how text is measured, broken into lines, cut, tagged and drawn, without a running game.
 * Most tests build a TextLayout from a text, a style and a box, then read its size, line count or
 * font size; the tag tests call RichText.Parse alone. They vary one shared 40 px style through
 * "with" copies. The glyph test goes on to pixels: Ink draws a layout and returns the bitmap as a
 * string to compare.
 */
using System.Text;
using Pelloran.Engine.Text;
using SkiaSharp;

namespace Pelloran.Tests.Engine.Text;

public class TextLayoutTests
{
    private const string Sentence = "Khủng long ba sừng ăn lá cây và sống thành đàn";
    private static readonly TextStyle Style = new(40, Color.Black);

    [Theory]
    [InlineData(TextOverflow.Shrink, true)]
    [InlineData(TextOverflow.Shrink, false)]
    [InlineData(TextOverflow.Ellipsis, true)]
    [InlineData(TextOverflow.Ellipsis, false)]
    public void LongTextStaysInItsBox(TextOverflow overflow, bool wrap)
    {
        var style = Style with { Overflow = overflow, Wrap = wrap };

        var layout = new TextLayout(Sentence, style, new Vector2(300, 100));

        Assert.InRange(layout.Size.X, 200, 301);
        Assert.InRange(layout.Size.Y, 1, 101);
        Assert.Equal(wrap, layout.LineCount > 1);
        Assert.Equal(overflow == TextOverflow.Shrink, layout.FontSize < Style.Size);
    }

    /// <summary>
    /// A width of 0 sets no limit, so "one two three" stays on one line there but takes three at
    /// 110. The empty line between two feeds counts, and so does the one line of an empty text. At
    /// width 1 no letter fits, yet "abc" still puts one on each line.
    /// </summary>
    [Theory]
    [InlineData("", 0, 1)]
    [InlineData("one\n\nthree", 0, 3)]
    [InlineData("one two three", 0, 1)]
    [InlineData("one two three", 110, 3)]
    [InlineData("abc", 1, 3)]
    public void LinesBreakAtFeedsThenSpacesThenAnywhere(string text, float width, int lines)
    {
        var style = Style with { Overflow = TextOverflow.Spill };

        Assert.Equal(lines, new TextLayout(text, style, new Vector2(width, 0)).LineCount);
    }

    [Fact]
    public void ShrinkingKeepsALongWordWhole() =>
        Assert.Equal(1, new TextLayout("Parasaurolophus", Style, new Vector2(200, 400)).LineCount);

    [Fact]
    public void AnEllipsisFollowsTheLastLetterThatFits()
    {
        var style = Style with { Overflow = TextOverflow.Ellipsis, Wrap = false };
        var spilt = Style with { Overflow = TextOverflow.Spill };

        var cut = new TextLayout("Hello world again", style, new Vector2(250, 0));

        Assert.Equal(new TextLayout("Hello world…", spilt, default).Size.X, cut.Size.X, 0.5);
    }

    [Fact]
    public void TagsNestAndPutTheAlphaLast()
    {
        // The sizes in tags are set against the base size of 40, so 20 gives the scale 0.5. The
        // colour still holds inside the size tag, and the last tag may stay open.
        var rich = RichText.Parse("a<color=#11223380>b<size=20>c</size></color><color=green>d", 40);

        var tagged = new SKColor(0x11, 0x22, 0x33, 0x80);
        Assert.Equal("abcd", rich.Characters);
        Assert.Equal(
            [(null, 1), (tagged, 1), (tagged, 0.5f), (SKColors.Green, 1)],
            rich.Spans.Select(span => (span.Color, span.Scale))
        );
    }

    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<color=nope>x</color>")]
    [InlineData("<size=-3>x<size=NaN><size=")]
    public void BrokenTagsAreShownAsText(string text) =>
        Assert.Equal(text, RichText.Parse(text, 40).Characters);

    [Fact]
    public void EveryVietnameseLetterHasItsOwnShapeHoweverItIsEncoded()
    {
        var letters = (
            from vowel in "aăâeêioôơuưyAĂÂEÊIOÔƠUƯY"
            from tone in new[] { "", "\u0300", "\u0301", "\u0303", "\u0309", "\u0323" }
            select vowel + tone
        ).ToList();

        Assert.All(letters, letter => Assert.Equal(Ink(letter.Normalize()), Ink(letter)));
        // U+FFFF is not a character, so a letter that the font lacks should look like it and break
        // the distinctness.
        letters.AddRange(["đ", "Đ", "\uFFFF"]);
        Assert.Distinct(letters.Select(Ink));
    }

    private static string Ink(string text)
    {
        using var bitmap = new SKBitmap(80, 80, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var block = new TextBlock(new TextLayout(text, Style, default));
        canvas.Clear();
        block.Draw(canvas, new Rect(0, 0, 80, 80), Color.Black);
        // Latin-1 turns each byte into one character, so two strings are equal exactly when the
        // pixels are.
        return Encoding.Latin1.GetString(bitmap.Bytes);
    }
}
