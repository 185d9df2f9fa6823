using Pelloran.Engine.Text;

namespace Pelloran.Engine.Widgets;

/// <summary>A text in its object's rectangle; without one, it is aligned on the object's origin.</summary>
public sealed class Label(TextStyle style) : Renderer
{
    private TextBlock? block;
    private (string Text, TextStyle Style, Vector2 Box) shown;
    private long laidOutAt;

    /// <summary>What it shows, read for tags if the style says so.</summary>
    public string Text { get; set; } = "";

    /// <summary>Its size, alignment and flow. A new style brings its colour along.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    } = style;

    /// <summary>The colour outside colour tags; its alpha fades the whole text.</summary>
    public Color Color { get; set; } = style.Color;

    /// <summary>For a counter that changes all the time: how many frames a drawn text stays before the next is laid out.</summary>
    public int HoldFrames { get; set; }

    /// <summary>The text as it is laid out in the rectangle now.</summary>
    public TextLayout Layout => Block.Layout;

    private TextBlock Block
    {
        get
        {
            var wanted = (Text, Style, Owner.Size);
            if (block is null || shown != wanted)
            {
                block?.Dispose();
                block = new TextBlock(new TextLayout(Text, Style, Owner.Size));
                (shown, laidOutAt) = (wanted, Time.Frame);
            }
            return block;
        }
    }

    /// <summary>The room that the text needs at full size, wrapped at a width (0: not wrapped).</summary>
    public Vector2 Measure(float width = 0) =>
        new TextLayout(Text, Style with { Overflow = TextOverflow.Spill }, new(width, 0)).Size;

    protected internal override void Draw(DrawContext context) =>
        (block is not null && Time.Frame < laidOutAt + HoldFrames ? block : Block).Draw(
            context.Canvas,
            Owner.Bounds,
            Color.WithAlpha(Color.A * context.Opacity)
        );

    protected override void OnDestroy()
    {
        block?.Dispose();
        block = null;
    }
}
