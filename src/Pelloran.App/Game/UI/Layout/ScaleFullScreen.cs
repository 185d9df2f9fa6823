namespace Pelloran.Game.UI;

/// <summary>Scales a picture of a given design size until it covers the screen that it is on.</summary>
public sealed class ScaleFullScreen : Component
{
    public int width;
    public int height;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (width <= 0 || height <= 0 || Owner.GetInParents<Camera>() is not { } canvas)
            return;
        var scale = canvas.Owner.Size / new Vector2(width, height);
        Owner.LocalScale = Vectors.Uniform(MathF.Max(scale.X, scale.Y));
    }
}
