/*
 * Turns marked-up text into plain characters plus spans that cover them in order, without gaps.
 * Parse walks the tag matches once, keeping open colours and sizes on two separate stacks whose
 * tops give the current style. A tag that cannot be applied stays in the text as it was typed.
 * Sizes become ratios to the label's font size, so they follow when the layout shrinks.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pelloran.Engine.Text;

/// <summary>A stretch of characters with one colour (null: the label's) and one relative size.</summary>
public readonly record struct TextSpan(int Start, int Length, SKColor? Color, float Scale);

/// <summary>A text without its tags, and the spans that the tags described.</summary>
public sealed partial record RichText(string Characters, IReadOnlyList<TextSpan> Spans)
{
    private const float LargestScale = 20;

    private static readonly Dictionary<string, SKColor> NamedColors = new()
    {
        ["black"] = SKColors.Black,
        ["white"] = SKColors.White,
        ["grey"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["orange"] = SKColors.Orange,
        ["yellow"] = SKColors.Yellow,
        ["green"] = SKColors.Green,
        ["blue"] = SKColors.Blue,
        ["purple"] = SKColors.Purple,
        ["brown"] = SKColors.Brown,
    };

    /// <summary>Takes the text as it stands, tags and all.</summary>
    public static RichText Plain(string text) => new(text, [new(0, text.Length, null, 1)]);

    /// <summary>
    /// Reads <c>&lt;color=#rrggbbaa&gt;</c>, <c>&lt;color=green&gt;</c>, <c>&lt;size=24&gt;</c> and
    /// <c>&lt;size=80%&gt;</c>, which may nest. Anything else in angle brackets is ordinary text.
    /// </summary>
    public static RichText Parse(string text, float fontSize)
    {
        var characters = new StringBuilder();
        var spans = new List<TextSpan>();
        var colors = new Stack<SKColor>();
        var scales = new Stack<float>();
        int taken = 0;

        foreach (Match tag in Tag().Matches(text))
        {
            // Read before Apply changes the stacks, because the text in front of a tag still has
            // the old style.
            var (color, scale) = Style();
            if (Apply(tag.Groups["name"].Value, tag.Groups["value"].Value))
            {
                Take(tag.Index, color, scale);
                taken += tag.Length;
            }
        }
        Take(text.Length, Style().Color, Style().Scale);
        return new RichText(characters.ToString(), spans);

        (SKColor? Color, float Scale) Style() =>
            (colors.Count > 0 ? colors.Peek() : null, scales.Count > 0 ? scales.Peek() : 1);

        // False leaves the tag as text: an unreadable value, or a closing tag with nothing open.
        // The regex admits four names, so the last arm is "/size".
        bool Apply(string name, string value) =>
            name switch
            {
                "color" => Push(colors, ParseColor(value)),
                "size" => Push(scales, ParseScale(value, fontSize)),
                "/color" => colors.TryPop(out _),
                _ => scales.TryPop(out _),
            };

        void Take(int end, SKColor? color, float scale)
        {
            // Adjacent tags would otherwise give empty spans. The span starts at the output's
            // length before the append, so it indexes the text without tags.
            if (end > taken)
                spans.Add(new TextSpan(characters.Length, end - taken, color, scale));
            characters.Append(text, taken, end - taken);
            taken = end;
        }
    }

    private static bool Push<T>(Stack<T> stack, T? value)
        where T : struct
    {
        if (value is { } valid)
            stack.Push(valid);
        return value.HasValue;
    }

    private static SKColor? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value.ToLowerInvariant(), out var named))
            return named;
        // Tags put the alpha last, Skia reads it first.
        string argb = value.Length == "#rrggbbaa".Length ? $"#{value[7..]}{value[1..7]}" : value;
        // "#11223380" was turned into "#80112233" above. The check for # keeps bare hex digits
        // from passing as a colour.
        return value.StartsWith('#') && SKColor.TryParse(argb, out var color) ? color : null;
    }

    private static float? ParseScale(string value, float fontSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size))
            return null;
        // At a font size of 48, "24" gives 0.5, and "80%" gives 0.8 at any size. An enclosing size
        // tag does not multiply in.
        float scale = size / (value.EndsWith('%') ? 100 : fontSize);
        // Also turns away NaN and infinity, which would spoil the widths in the layout.
        return scale is > 0 and <= LargestScale ? scale : null;
    }

    [GeneratedRegex("<(?:(?<name>color|size)=\"?(?<value>[^<>\"]+)\"?|(?<name>/color|/size))>")]
    private static partial Regex Tag();
}
