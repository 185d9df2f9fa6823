namespace Pelloran.Shell.Props;

/// <summary>Makes scrolled content as tall as the screen. A desktop has no on-screen keyboard to make room for.</summary>
public sealed class ScrollViewContentSetHeight : Component
{
    public SceneObject? canvasRect;
    public required SceneObject rt;

    public void setHeight()
    {
        if (canvasRect is not null)
            rt.Place = rt.Place with
            {
                SizeDelta = rt.Place.SizeDelta with { Y = canvasRect.Size.Y },
            };
    }

    protected override void OnCreate() => setHeight();
}
