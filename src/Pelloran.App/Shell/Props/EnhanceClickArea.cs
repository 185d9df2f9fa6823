namespace Pelloran.Shell.Props;

/// <summary>Makes its rectangle reach beyond its parent's by shares of the parent's size.</summary>
public sealed class EnhanceClickArea : Component
{
    public const float DefaultSize = 0.13f;

    public static readonly Place EnhanceRect = Reaching(new(DefaultSize), new(DefaultSize));

    public float left = DefaultSize;
    public float right = DefaultSize;

    // These two count from the top of the screen down: `top` widens the lower edge.
    public float top = DefaultSize;
    public float bottom = DefaultSize;

    public void refresh() => Owner.Place = Reaching(new(left, top), new(right, bottom));

    protected override void OnCreate() => refresh();

    private static Place Reaching(Vector2 below, Vector2 above) =>
        Place.Between(-below, Vector2.One + above, default, default);
}
