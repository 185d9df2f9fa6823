namespace Pelloran.Kit;

/// <summary>The app's text styles, in design pixels. Vary one with <c>with</c>.</summary>
public static class Styles
{
    public static readonly Color Ink = Color.Hex(0x64452E);
    public static readonly Color PaleInk = Color.Hex(0x9A7654);
    public static readonly Color Chalk = Color.Hex(0xFFFDF4);

    /// <summary>Running text on a panel.</summary>
    public static readonly TextStyle Body = new(32, Ink);

    public static readonly TextStyle Heading = new(44, Ink);

    public static readonly TextStyle Small = new(24, PaleInk);

    /// <summary>Outlined letters that can stand on any picture: scores, counters, names.</summary>
    public static readonly TextStyle Banner = new(56, Chalk)
    {
        Wrap = false,
        Outline = 0.09f,
        OutlineColor = Color.Hex(0x7C4420),
    };

    /// <summary>On a popup's ribbon.</summary>
    public static readonly TextStyle Title = Caption(Hue.Teal, 46);

    /// <summary>The developer tools' one line of small, plain text.</summary>
    public static readonly TextStyle Tool = new(18, Color.Hex(0x323232))
    {
        Align = TextAlign.Left,
        Wrap = false,
        Tags = false,
        Overflow = TextOverflow.Ellipsis,
    };

    /// <summary>On a button of a hue.</summary>
    public static TextStyle Caption(Hue hue, float size) =>
        hue == Hue.Cream
            ? Body with
            {
                Size = size,
                Wrap = false,
            }
            : Banner with
            {
                Size = size,
                OutlineColor = hue.Outline(),
            };
}
