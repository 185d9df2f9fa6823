namespace Pelloran.Engine.Text;

/// <summary>A shaped glyph, in ems. <c>Cluster</c> is the index of its first character.</summary>
internal readonly record struct Glyph(
    ushort Id,
    int Cluster,
    float Advance,
    Vector2 Offset,
    TextSpan Span
);

/// <summary>The glyphs from <c>Start</c> up to <c>End</c> that share a line, in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);
