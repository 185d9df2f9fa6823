namespace Pelloran.Engine.Widgets;

/// <summary>Scrolls one object, which holds all the content. Its own rectangle takes the drags.</summary>
public class ScrollArea(SceneObject content) : Scroller
{
    /// <summary>Moves left or up from the origin as the area scrolls.</summary>
    public readonly SceneObject contentContainer = content;

    /// <summary>The length of all the content, which <see cref="AddItem"/> adds to.</summary>
    public float contentLength;

    /// <summary>The length of what shows at once.</summary>
    public float visibleAreaLength;

    private float fraction;

    /// <summary>Lifts both ends, for content that is moved round so that it never ends.</summary>
    public bool IsUnLimit { get; set; }

    /// <summary>0 shows the start of the content and 1 its end. A new value ends a drag or fling.</summary>
    public float Value
    {
        get => Limited(fraction);
        set
        {
            if (Limited(value) != fraction)
                Halt();
            Show(value);
        }
    }

    public override float WindowLength => visibleAreaLength;

    public override double Range => Math.Max(0, contentLength - visibleAreaLength);

    public override double Offset
    {
        get => Range * Value;
        protected set => Show(Range > 0 ? (float)(value / Range) : 0);
    }

    /// <summary>Starts the content's layout afresh; the items stay where they are.</summary>
    public void ClearItems() => contentLength = 0;

    /// <summary>Puts an item's origin at the end of the content, which grows by its length.</summary>
    public void AddItem(SceneObject item, float length)
    {
        item.SetParent(contentContainer);
        item.Place = item.Place with
        {
            Offset = Horizontal ? new(contentLength, 0) : new(0, -contentLength),
        };
        contentLength += length;
        Show(fraction);
    }

    private float Limited(float value) => IsUnLimit ? value : Math.Clamp(value, 0, 1);

    private void Show(float value)
    {
        fraction = Limited(value);
        var place = contentContainer.Place;
        float offset = (float)Offset;
        contentContainer.Place = place with
        {
            Offset = Horizontal ? new(-offset, place.Offset.Y) : new(place.Offset.X, offset),
        };
    }
}
