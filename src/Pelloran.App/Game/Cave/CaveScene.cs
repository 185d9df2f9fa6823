/*
 * Assembles the cave's scene: it names the pictures to load, then builds the object tree and wires
 * it to the manager that runs the game. The first art list holds what is seen on opening, the
 * later one the bones, the figures' pictures and the remaining props. What must stay put on the
 * screen hangs on the camera's object, while the cave, cracks, brush and pick hang elsewhere in
 * the world. Much is built hidden or transparent, and GameManager shows it when a dig needs it.
 * Depths matter throughout, as a lower z lies nearer the viewer.
 */
using Pelloran.Game.Flow;
using Pelloran.Game.UI;

namespace Pelloran.Game.Cave;

/// <summary>Builds the cave. From back to front: map, shade, guide, bag, lifted bone, broom.</summary>
public static class CaveScene
{
    private const string Props = "scenes/cave/props/";
    private const string Pick = "scenes/cave/pick";
    private const string Broom = "scenes/cave/broom";
    /// <summary>
    /// The cave starts half as large again as normal, and GameManager's opening zoom eases it down
    /// to 1.
    /// </summary>
    private const float OpeningZoom = 1.5f;
    private const float SpotlightTurnSeconds = 40;
    /// <summary>
    /// Frames bag-0 to bag-3. At 20 a second, opening or closing takes 0.2 seconds.
    /// </summary>
    private const int BagFrames = 4;
    private const float BagFramesPerSecond = 20;

    /// <summary>
    /// Starts at zero alpha. GameManager later replaces only the alpha, so the tint of the darkened
    /// cave is set here.
    /// </summary>
    private static readonly Color ShadeColor = Color.Hex(0x120A24, 0);

    /// <summary>From the lower right corner of the view.</summary>
    private static readonly Vector2 BagMouthAt = new(-1.12f, 1.62f);

    /// <summary>Lower than elsewhere, to keep its close button clear of the cave's own.</summary>
    private static readonly Vector3 BoardAt = new(2.75f, 3.35f, -0.1f);

    /// <summary>
    /// Backdrop and art are given as functions, so the current cave's id is read when they are
    /// called and not when this property is first set up.
    /// </summary>
    public static Scene Scene { get; } =
        new(ScreenLoadManager.SCREEN_GAME, Build)
        {
            Backdrops = () => [CaveLayout.Read(Config.ID_CURRENT_CAVE).Backdrop],
            Art = ListArt,
            LaterArt = ListLaterArt,
        };

    /// <summary>What the cave shows as it opens; the rest comes after a stone is tapped.</summary>
    private static IEnumerable<Sprite> ListArt()
    {
        // The figures are read here, side by side, as the scene is built from them; their pictures
        // can wait.
        Sprite[] map = [];
        // Invoke returns only when all four loads are done, so the map's art is complete when it
        // is read below. One branch alone writes it, so it needs no lock.
        Parallel.Invoke(
            () => FigureData.Load(Pick),
            () => FigureData.Load(Broom),
            () => FigureData.Load(Guide.FigureFolder),
            () => map = [.. CaveMaps.ArtOf(Config.ID_CURRENT_CAVE)]
        );
        // Only the closed bag is needed at first; its other frames come with the later art.
        return [.. map, Art.Sprite(Props + "bag-0"), .. Art.Folder("particles"), .. HudArt()];
    }

    private static IEnumerable<Sprite> HudArt() =>
        [
            Icon.Bone.Sprite(),
            .. Kit.Buttons.IconButtonArt(Icon.Back, Icon.Settings, Icon.Lab, Icon.Farm),
        ];

    /// <summary>
    /// The closed bag is taken out because the opening list already has it.
    /// </summary>
    private static IEnumerable<Sprite> ListLaterArt() =>
        [
            .. CaveMaps.BonesOf(Config.ID_CURRENT_CAVE),
            .. Art.Folder(Props).Except([Art.Sprite(Props + "bag-0")]),
            .. FigureData.Load(Pick).Sprites,
            .. FigureData.Load(Broom).Sprites,
            .. Guide.Sprites,
        ];

    private static void Build(SceneObject root)
    {
        // Children of the view follow the camera; those of the root stay in the world.
        var camera = root.WorldCamera();
        var view = camera.Owner;
        var cave = root.Child("Cave");
        cave.LocalScale = Vectors.Uniform(OpeningZoom);
        var bag = Bag(view);
        // A child of the bag, so the counter bobs along with it.
        var counter = bag.Owner.Child("Counter", 1.4f, 0.98f, -0.1f);

        // Declared before it is assigned because the guide's closing callback captures it. That
        // callback must not run before Add has returned.
        GameManager manager = null!;
        manager = cave.Add(
            new GameManager
            {
                cameraMap = camera,
                blackOpacity = Shade(view),
                bagAnim = bag,
                sprBoneCount = counter.Sprite(Icon.Bone.Sprite(), x: -0.45f, scale: 0.8f),
                txtCountDinosaur = counter
                    .PixelSpace(x: 0.33f)
                    .Label(Styles.Banner with { Size = 50 }, Place.Center(110, 70)),
                digTool = Hidden(root, "Pick").Add(new Figure(Pick)),
                skeHuman = Guide.Build(view, () => manager.CloseSkeHuman()),
                letterDraw = Brush(root, camera),
                vetNut1 = Crack(root, "crack-1"),
                vetNut2 = Crack(root, "crack-2"),
                spotlight = Spotlight(view),
                parMoving = view.Emitter("Trail", CaveEffects.Trail, z: 0.2f),
                parLighting = view.Emitter("Twinkle", CaveEffects.Twinkle, z: -9),
                explo = root.Emitter("Sparks", CaveEffects.Sparks),
                smokeStart = view.Emitter("Smoke", CaveEffects.Smoke, z: -3),
            }
        );
        // The board is reached through the manager's guide, so this has to wait until the manager
        // exists.
        manager.boardTxtHuman.LocalPosition = BoardAt;
        root.Child(nameof(ContinentUI)).Add(new ContinentUI { gameManager = manager });
        Buttons(root.ScreenRoot(), manager);
    }

    private static void Buttons(SceneObject hud, GameManager manager)
    {
        hud.IconButton(Icon.Back, Spots.TopLeft(), manager.BackToMenu);
        hud.IconButton(Icon.Settings, Spots.TopRight(), manager.OpenSetting);
        hud.IconButton(Icon.Lab, Spots.TopRight(1), manager.OpenLab);
        var farm = hud.IconButton(Icon.Farm, Spots.TopRight(2), manager.OpenMiniGame);
        // The lock is decided once, as the scene is built, by whether the save lists any dinosaur.
        if (Config.DataSave.dinosaur.Count == 0)
            farm.Face?.Image(Icon.Lock, Place.At(Anchor.BottomRight, -18, 24, 52, 52));
    }

    /// <summary>
    /// For objects that a later step switches on, such as the pick, the brush and the shade.
    /// </summary>
    private static SceneObject Hidden(SceneObject parent, string name) =>
        new(name, parent, active: false);

    private static Fill Shade(SceneObject view)
    {
        // Depth -4 is just behind the -4.2 to which GameManager brings a bone before darkening the
        // cave, so the bone stays clear of the shade.
        var shade = Hidden(view, "Shade");
        (shade.LocalPosition, shade.Place) = (new(0, 0, -4), Place.Full);
        return shade.Add(new Fill { Color = ShadeColor });
    }

    private static SceneObject Crack(SceneObject root, string name)
    {
        // The same two cracks serve each stone in turn; GameManager hangs them on the one being
        // struck.
        var crack = root.Sprite(Props + name).Owner;
        crack.Active = false;
        return crack;
    }

    private static SceneObject Spotlight(SceneObject view)
    {
        // Centred 0.5 below the middle, where GameManager's Lift brings the bone, so
        // LiftedBelowCentre must change along with it. The rays are hidden by opacity, as they are
        // faded in and out while they turn, 9 degrees a second.
        var rays = view.Sprite(Props + "rays", 0, -0.5f, -4.5f, scale: 1.1f).Owner;
        rays.Opacity = 0;
        rays.RotateTo(-360, SpotlightTurnSeconds).Looped(LoopType.Loop);
        return rays;
    }

    private static SpriteAnimator Bag(SceneObject view)
    {
        Sprite[] opening =
        [
            .. Enumerable.Range(0, BagFrames).Select(frame => Art.Sprite($"{Props}bag-{frame}")),
        ];
        // Places the pivot so that the mouth lands on BagMouthAt: (-1.12, 1.62) less (1.4, 2.04)
        // gives (-2.52, -0.42). The bone's flight adds BagMouth back to the bag's position to find
        // its target.
        var pivot = BagMouthAt - GameManager.BagMouth;
        return view.Child("Corner", Place.At(Anchor.BottomRight, 0, 0))
            .Child("Bag", pivot.X, pivot.Y, -6)
            .Add(
                new SpriteAnimator
                {
                    Sprite = opening[0],
                    Clips =
                    {
                        ["bagOpen"] = new(opening, BagFramesPerSecond),
                        ["bagClose"] = new([.. Enumerable.Reverse(opening)], BagFramesPerSecond),
                    },
                }
            );
    }

    private static LetterDraw Brush(SceneObject root, Camera camera)
    {
        // The broom is hidden inside the hidden brush, so switching the brush on does not yet show
        // it.
        var brush = Hidden(root, "Brush");
        var sound = new AudioSource { Clip = root.Runtime.Audio.Clip("sounds/brush") };
        AudioVolumeListener.AddEffectSource(brush, sound);
        return brush.Add(
            new LetterDraw
            {
                _cam = camera,
                audioDraw = sound,
                choiquet = Hidden(brush, "Broom").Add(new Figure(Broom)),
                parDust = brush.Emitter("Dust", CaveEffects.SweptDust),
            }
        );
    }
}
