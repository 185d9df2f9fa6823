namespace Pelloran.Engine.Drawing;

/// <summary>Short forms for the builders of scenes and templates.</summary>
public static class StageBuilding
{
    /// <summary>A child that shows the drawing at <paramref name="path"/>.</summary>
    public static SpriteRenderer Sprite(
        this SceneObject parent,
        string path,
        float x = 0,
        float y = 0,
        float z = 0,
        float scale = 1
    ) => parent.Sprite(Art.Sprite(path), x, y, z, scale);

    /// <summary>A child that shows a sprite.</summary>
    public static SpriteRenderer Sprite(
        this SceneObject parent,
        Sprite? sprite,
        float x = 0,
        float y = 0,
        float z = 0,
        float scale = 1
    )
    {
        var child = parent.Child(sprite?.Name ?? "Sprite", x, y, z);
        child.LocalScale = Vectors.Uniform(scale);
        return child.Add(new SpriteRenderer { Sprite = sprite });
    }

    /// <summary>A child with a world camera.</summary>
    public static Camera WorldCamera(
        this SceneObject parent,
        Color? background = null,
        int order = 0,
        int layers = ~0
    ) =>
        parent
            .Child("Camera")
            .AddFitted(
                new()
                {
                    Background = background,
                    Order = order,
                    Layers = layers,
                }
            );

    /// <summary>A child that covers the screen, 1280 design pixels wide, for widgets to be anchored in.</summary>
    public static SceneObject ScreenRoot(
        this SceneObject parent,
        string name = "Screen",
        int order = 0
    ) => parent.Child(name).AddFitted(new() { IsScreen = true, Order = order }).Owner;

    private static Camera AddFitted(this SceneObject owner, Camera camera)
    {
        owner.Add(camera).Fit();
        return camera;
    }
}
