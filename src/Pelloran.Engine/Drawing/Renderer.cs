using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>A component that is seen. Lower z is in front; at equal z, later in the tree is.</summary>
public abstract class Renderer : Component
{
    /// <summary>Draws in the object's own coordinates, y up. The canvas is restored afterwards.</summary>
    protected internal abstract void Draw(DrawContext context);
}

/// <summary>Hides, from the eye and from the pointer, whatever below its object leaves its rectangle.</summary>
public sealed class Clip : Component
{
    /// <summary>The nearest clip above this one, as of the last walk of the tree.</summary>
    internal Clip? Outer { get; set; }

    internal bool Admits(Vector2 world) =>
        Owner.Covers(Owner.Bounds, world) && Outer?.Admits(world) != false;

    internal void Apply(SKCanvas canvas, in Matrix3x2 toWindow)
    {
        Outer?.Apply(canvas, toWindow);
        canvas.SetMatrix((Owner.LocalToWorld * toWindow).ToSkia());
        canvas.ClipRect(Owner.Bounds.ToSkia());
    }
}

/// <summary>A plain rectangle that fills its object's.</summary>
public sealed class Fill : Renderer
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The radius of its corners.</summary>
    public float Rounding { get; set; }

    protected internal override void Draw(DrawContext context)
    {
        var paint = context.Paint(Color);
        paint.IsAntialias = Rounding > 0;
        context.Canvas.DrawRoundRect(Owner.Bounds.ToSkia(), Rounding, Rounding, paint);
    }
}
