using Pelloran.Engine.Physics;

namespace Pelloran.Game.Runner;

public static class RunnerTemplates
{
    /// <summary>Whatever holds a figure is this much larger, so that small eyes see a face.</summary>
    public const float Enlarged = 1.6f;

    // Round, so that they roll over a ledge; smaller than they look, so that a near miss is a miss.
    private const float SmallRadius = 0.36f;
    private const float BigRadius = 0.8f;

    public static Template<MGZombie> Small { get; } =
        new(root =>
            root.Add(new MGZombie { rb = Body(root, SmallRadius), shadow = Shadow(root, 1.2f) })
        );

    public static Template<MGBigZombie> Big { get; } =
        new(root =>
        {
            root.Sprite("scenes/runner/items/aura", y: 0.65f, z: 0.05f);
            root.Child("Trail", y: 0.6f, z: 0.04f).Add(Effects.Trail());
            return root.Add(
                new MGBigZombie { rb = Body(root, BigRadius), shadow = Shadow(root, 2.4f) }
            );
        });

    private static Body2D Body(SceneObject root, float radius)
    {
        root.LocalScale = Vectors.Uniform(Enlarged);
        return root.Add(new Body2D(Shape2D.Disc(radius, new(0, radius))) { IsMoving = true });
    }

    private static SceneObject Shadow(SceneObject root, float scale)
    {
        var shadow = root.Child("Shadow", z: 0.02f).Add<MGShadowPlayer>().Owner;
        shadow.LocalScale = Vector3.Zero;
        shadow.Sprite("figures/shadow", y: -0.3f, scale: scale);
        return shadow;
    }
}
