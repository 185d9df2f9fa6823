namespace Pelloran.Engine.Widgets;

/// <summary>The bar of a vertical scroller. It shows, and can be dragged, only when there is more to see.</summary>
public sealed class Scrollbar(Scroller scroller, SceneObject thumb) : PointerTarget
{
    private const float SmallestThumb = 0.12f;

    /// <summary>Where the pointer holds the thumb, as a share of the bar below the thumb's top.</summary>
    private float grip;

    public override Rect HitArea => thumb.Active ? base.HitArea : default;

    private float ThumbShare =>
        Math.Max(
            SmallestThumb,
            scroller.WindowLength / (float)(scroller.WindowLength + scroller.Range)
        );

    private float ThumbTop =>
        (1 - ThumbShare) * (float)Math.Clamp(scroller.Offset / scroller.Range, 0, 1);

    protected internal override void OnPress(PointerEvent pointer)
    {
        CapturePress();
        grip = ShareAt(pointer) - ThumbTop;
        if (grip < 0 || grip > ThumbShare)
            grip = ThumbShare / 2;
        OnDrag(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (ThumbShare < 1)
            scroller.JumpTo((ShareAt(pointer) - grip) / (1 - ThumbShare) * scroller.Range);
    }

    protected override void OnLateFrame()
    {
        thumb.Active = scroller.Range > 0;
        if (!thumb.Active)
            return;
        float top = 1 - ThumbTop;
        thumb.Place = thumb.Place with
        {
            AnchorMin = new(0, top - ThumbShare),
            AnchorMax = new(1, top),
        };
    }

    private float ShareAt(PointerEvent pointer) =>
        (Owner.Bounds.Top - Owner.ToLocal(pointer.World).Y) / Owner.Size.Y;
}
