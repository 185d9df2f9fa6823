/*
 * On start and on each change of Global's width or height, recomputes the owner's centred place
 * from originSize, the current width and scale.
 */
namespace Pelloran.Shell.Startup;

/// <summary>Widens its rectangle to the screen's. The height never follows.</summary>
public sealed class BackgroundFullScreenUI : GlobalListener
{
    public Vector2 originSize;
    public float scale = 1;

    /// <summary>
    /// With an originSize of 480 by 640, scale 2 and width 600 the place is 300 by 320; at width
    /// 400 originSize.X wins and it is 240 wide.
    /// </summary>
    public void updateSize() =>
        Owner.Place = Place.Center(
            Math.Max(Global.instance.width.v, originSize.X) / scale,
            originSize.Y / scale
        );

    protected override void OnStart() => updateSize();

    protected override void OnChanged(WrapProperty property)
    {
        if (property == Global.instance.width || property == Global.instance.height)
            updateSize();
    }
}
