using System.Globalization;
using System.Text;

namespace Pelloran.Engine.Widgets;

/// <summary>One line of text and its caret, which moves by whole letters with all their marks.</summary>
internal sealed class LineEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>Every place where the caret may stand, in order.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private int Previous => Stops.LastOrDefault(stop => stop < Caret);

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Replace(string text) => (Text, Caret) = (text, text.Length);

    public void MoveTo(int index) => Caret = Math.Clamp(index, 0, Text.Length);

    /// <summary>Moves or deletes as an editing key asks; other keys change nothing.</summary>
    public void Apply(Key key) =>
        (Text, Caret) = key switch
        {
            Key.Left => (Text, Previous),
            Key.Right => (Text, Next),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            Key.Backspace => (Text[..Previous] + Text[Caret..], Previous),
            Key.Delete => (Text[..Caret] + Text[Next..], Caret),
            _ => (Text, Caret),
        };

    /// <summary>Inserts those of the typed characters that the content type and limit allow.</summary>
    public void Type(string typed, ContentType contentType, int limit)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            string text = Text.Insert(Caret, rune.ToString());
            if (!Rune.IsControl(rune) && text.Length <= limit && Allows(contentType, text))
                (Text, Caret) = (text, Caret + rune.Utf16SequenceLength);
        }
    }

    private static bool Allows(ContentType contentType, ReadOnlySpan<char> text)
    {
        if (contentType == ContentType.Standard)
            return true;
        if (text[0] == (contentType == ContentType.PhoneNumber ? '+' : '-'))
            text = text[1..];
        int point = contentType == ContentType.DecimalNumber ? text.IndexOfAny('.', ',') : -1;
        return IsDigits(text[..Math.Max(point, 0)]) && IsDigits(text[(point + 1)..]);

        static bool IsDigits(ReadOnlySpan<char> part) => !part.ContainsAnyExceptInRange('0', '9');
    }
}
