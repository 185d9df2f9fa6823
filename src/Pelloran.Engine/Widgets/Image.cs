namespace Pelloran.Engine.Widgets;

/// <summary>A sprite stretched over its object's rectangle; sliced sprites keep their borders.</summary>
public sealed class Image : Renderer
{
    /// <summary>What it shows; nothing without one.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fits the sprite into the middle of the rectangle in place of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>For a picture that is opaque up to its edges, which would be jagged when it is turned.</summary>
    public bool SmoothEdges { get; set; }

    /// <summary>How a control darkens it, without touching the colour that a view gave it.</summary>
    internal float Brightness { get; set; } = 1;

    protected internal override void Draw(DrawContext context)
    {
        var area = Owner.Bounds;
        if (Sprite is not { } sprite || area.Width <= 0 || area.Height <= 0)
            return;
        var tint = Color * new Color(Brightness, Brightness, Brightness);
        var stretch = area.Size / sprite.PixelSize;
        if (KeepAspect)
        {
            var fitted = sprite.PixelSize * Math.Min(stretch.X, stretch.Y);
            DrawWhole(context, sprite, Rect.Around(area.Center, fitted), tint);
        }
        else if (sprite.Slice == default)
        {
            DrawWhole(context, sprite, area, tint);
        }
        else
        {
            // A bar has only end caps, which grow with its height so that they stay round.
            bool isBar = sprite.Slice is { Y: 0, W: 0 };
            context.DrawSliced(sprite, area, tint, isBar ? stretch.Y : 1);
        }
    }

    private void DrawWhole(DrawContext context, Sprite sprite, Rect area, Color tint)
    {
        if (tint.A <= 0)
            return;
        var paint = context.TintPaint(tint);
        paint.IsAntialias = SmoothEdges;
        context.DrawSprite(sprite, area, paint, Matrix3x2.Identity);
    }
}
