/*
 * Supplies the backdrop shared by the intro page, the language choice and the menu's empty valley.
 * Build stacks world sprites by depth, from the sky at z 9 to the dragonfly at z 5, and sets some
 * of them moving. Ferns works on a screen root instead, so callers that want the ferns call it
 * separately.
 */
using Pelloran.Game.Flow;
using Pelloran.Game.UI;

namespace Pelloran.Game.Menu;

/// <summary>Builds the scenery behind the intro page and the language choice.</summary>
internal static class Valley
{
    private const string Folder = "scenes/menu/intro/";

    public static IEnumerable<Sprite> Sprites => Art.Folder(Folder);

    /// <summary>The pictures as wide as the screen.</summary>
    public static IEnumerable<Sprite> Backdrops =>
        [Art.Sprite(Folder + "sky"), Art.Sprite(Folder + "valley"), Art.Sprite(Folder + "clouds")];

    public static void Build(SceneObject root, Camera camera)
    {
        root.Sprite(Folder + "sky", y: 1.7f, z: 9);
        // The speed is multiplied by the time step, so the clouds drift left by 0.15 units a
        // second, or 9 units a minute.
        root.Child("Cloud strip")
            .Add(
                new MenuScreenBackgroundManager(Art.Sprite(Folder + "clouds"))
                {
                    cam = camera,
                    dfxPosition = new(0, 2.4f, 8),
                    distanceAdd = Constants.WIDTH_SCREEN,
                    speedX = -0.15f,
                }
            );
        root.Sprite(Folder + "smoke", 4.32f, 1.08f, 7)
            .Owner.Add(new AutoLoopScale { ratioScl = 1.09f, time = 2.2f });
        root.Sprite(Folder + "valley", y: -1.3f, z: 6);
        root.Sprite(Folder + "dragonfly", -3.3f, 1.7f, 5, scale: 0.8f)
            .Owner.Add(new AutoLoopPosition { deltaPos = new(-0.4f, 0.25f, 0), time = 1.7f });
    }

    /// <summary>Ferns that sway in the lower corners of the screen, in front of whoever stands there.</summary>
    public static void Ferns(SceneObject screen)
    {
        foreach (
            var (corner, inwards) in new[] { (Anchor.BottomLeft, 1), (Anchor.BottomRight, -1) }
        )
        {
            // The sign of inwards turns one set of numbers into two mirrored placements: the X
            // offset is -6 at the left corner and 6 at the right.
            var root = screen.Child("Ferns", Place.At(corner, -6 * inwards, -30));
            // A negative X scale at the right corner flips the drawing, so one picture serves both
            // sides.
            root.LocalScale = new(0.8f * inwards, 0.8f, 1);
            root.Image(Folder + "ferns", Place.Center(0, 0, 105, 135));
            // The left fern turns to 3 in 2.7 seconds and the right one to -3 in 2.1, so the two
            // do not sway in step.
            root.RotateTo(3 * inwards, 2.4f + 0.3f * inwards)
                .Eased(Ease.InOutSine)
                .Looped(LoopType.PingPong);
        }
    }
}
