/*
 * Describes to the pool how each map item is built: a key to spawn it by, a tag that tells runners
 * what they touched, and a builder that fills an empty root. The body and the item's component go
 * on the root, while pictures get objects of their own, so pulsing and bobbing never change what
 * can be touched. Bombs and pickups share MGBomb and differ only by tag, shape and picture.
 */
using Pelloran.Engine.Physics;
using Pelloran.Game.UI;

namespace Pelloran.Game.Runner;

/// <summary>What stands on the platforms and hangs above them.</summary>
public static class ItemTemplates
{
    /// <summary>
    /// A key for the pool only. The object is tagged Tags.Bomb, so a runner that goes by the tag
    /// meets it as any other bomb.
    /// </summary>
    public const string SkyBomb = "SkyBomb";

    private const string Folder = "scenes/runner/items/";

    // Bombs are smaller than they look; pickups and friends are much easier to touch than to miss.
    private static readonly Shape2D BombShape = Shape2D.Disc(0.22f, new(0, -0.3f), Touch.Trigger);
    private static readonly Shape2D SkyBombShape = Shape2D.Disc(0.2f, touch: Touch.Trigger);
    private static readonly Shape2D PickupShape = Shape2D.Disc(0.95f, touch: Touch.Trigger);
    private static readonly Shape2D FriendShape = Shape2D.Box(
        new(-0.6f, 0, 1.2f, 2.8f),
        Touch.Passable
    );
    /// <summary>
    /// Reaches 0.4 to each side and upwards from the origin, so the barrier's origin belongs at
    /// ground level. Unlike the shapes above, it leaves the touch at its default.
    /// </summary>
    private static readonly Shape2D BarrierShape = Shape2D.Box(new(-0.4f, 0, 0.8f, 1.2f));

    public static IEnumerable<TemplateLookup> All =>
        [
            RunnerPool.Entry(Tags.Bomb, Tags.Bomb, BuildBomb),
            RunnerPool.Entry(SkyBomb, Tags.Bomb, BuildSkyBomb),
            Pickup(Tags.Fuse, "fuse"),
            Pickup(Tags.Firework, "firework"),
            Pickup(Tags.Wings, "wings"),
            RunnerPool.Entry(Tags.RescueGroup, Tags.RescueGroup, BuildRescueGroup),
            RunnerPool.Entry(Tags.Barrier, Tags.Barrier, BuildBarrier),
        ];

    private static void BuildBomb(SceneObject root)
    {
        root.Add(new Body2D(BombShape));
        root.Add<MGBomb>();
        root.Sprite("figures/shadow", y: -0.65f, scale: 0.3f);
        var bomb = root.Sprite(Folder + "bomb", y: -0.67f).Owner;
        bomb.Add(new AutoLoopScale { ratioScl = 1.07f, time = 0.35f });
        // Hung on the bomb's picture and not on the root, so the spark swells with the bomb while
        // it flickers on its own.
        Spark(bomb, 0.27f, 1.06f);
    }

    private static void BuildSkyBomb(SceneObject root)
    {
        root.Add(new Body2D(SkyBombShape));
        root.Add<MGBomb>();
        var bomb = Bobbing(root.Sprite(Folder + "sky-bomb").Owner);
        Spark(bomb, 0.5f, 0.42f);
    }

    /// <summary>
    /// The tag doubles as the pool key, so each kind of pickup needs a tag of its own.
    /// </summary>
    private static TemplateLookup Pickup(string tag, string picture) =>
        RunnerPool.Entry(
            tag,
            tag,
            root =>
            {
                root.Add(new Body2D(PickupShape));
                root.Add<MGBomb>();
                var aura = root.Sprite(Folder + "aura", scale: 0.8f).Owner;
                aura.Add(new AutoLoopScale { ratioScl = 1.15f, time = 0.5f });
                Bobbing(root.Sprite(Folder + picture).Owner);
            }
        );

    private static void BuildRescueGroup(SceneObject root)
    {
        // The same enlargement as a runner's root, so a friend's figure keeps its size on joining:
        // 1.6 times MGZombie.Scale, 0.15, is 0.24 in both places.
        root.LocalScale = Vectors.Uniform(RunnerTemplates.Enlarged);
        root.Sprite("figures/shadow", z: 0.02f, scale: 0.3f);
        var dressing = root.Child("Dressing", z: -0.01f);
        // Undoes the root's scale, 1.6 times 0.625 being 1, so the bubble and the sign keep their
        // drawn size.
        dressing.LocalScale = Vectors.Uniform(1 / RunnerTemplates.Enlarged);
        dressing.Sprite(Folder + "bubble");

        // The same little runner and numeral as the army's counter, for the child to compare.
        var sign = Bobbing(dressing.Child("Sign", y: 2.15f));
        sign.Sprite(Folder + "sign");
        var pixels = sign.PixelSpace();
        pixels.Image(Icon.Runner, Place.Center(58, 58, x: -23));
        root.Add(
            new MGZombieRescueGroup
            {
                box = root.Add(new Body2D(FriendShape)),
                txtCountRescue = pixels.Label(
                    Styles.Heading with
                    {
                        Size = 60,
                    },
                    Place.Center(0, 0, x: 30)
                ),
            }
        );
    }

    private static void BuildBarrier(SceneObject root)
    {
        root.Add(new Body2D(BarrierShape));
        root.Add<MGBarrier>();
        root.Sprite(Folder + "barrier");
    }

    private static void Spark(SceneObject bomb, float x, float y) =>
        bomb.Sprite(Folder + "spark", x, y)
            .Owner.Add(new AutoLoopScale { ratioScl = 0.65f, time = 0.14f });

    /// <summary>
    /// Returns the item's own object so that calls can be chained and more can be hung on it, as
    /// the sky bomb's spark is.
    /// </summary>
    private static SceneObject Bobbing(SceneObject item) =>
        item.Add(new AutoLoopPosition { deltaPos = new(0, 0.12f, 0), time = 0.6f }).Owner;
}
