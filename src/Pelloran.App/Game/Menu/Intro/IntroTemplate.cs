/*
 * Assembles the intro page under a given root. Build first places the valley, logo, guide and
 * dinosaur stage in the world, then creates the IntroScreenManager that links them to the home UI
 * and the camera. Buttons runs last, because its click handlers come from that manager and from
 * HomeUI, so both must exist by then. HangLogo stands apart from Build so that the language choice
 * can hang the same logo.
 */
using Pelloran.Game.UI;
using Pelloran.Promo.MoreGames;

namespace Pelloran.Game.Menu;

/// <summary>Builds the intro page: the logo over a valley, a dinosaur, the guide and the buttons.</summary>
internal static class IntroTemplate
{
    public const string Logo = "scenes/splash/logo/figure";

    private const float PlaySize = 200;
    private const float GuideSize = 0.62f;

    private static readonly Vector2 GuideFeet = new(2.7f, -3);

    /// <summary>The page's buttons of the usual size.</summary>
    public static readonly Icon[] SmallButtons =
    [
        Icon.Settings,
        Icon.SoundOn,
        Icon.MoreGames,
        Icon.Account,
        Icon.Lab,
    ];

    public static IntroScreenManager Build(SceneObject root, HomeUI home, Camera camera)
    {
        Valley.Build(root, camera);
        HangLogo(root);

        var guide = root.Child("Guide", GuideFeet.X, GuideFeet.Y);
        // The negative X scale mirrors the figure left to right, while the positive Y keeps it
        // upright.
        guide.LocalScale = new(-GuideSize, GuideSize, 1);
        // The inner Add runs first, so the Figure is already on the object when the controller
        // that takes it is added.
        guide.Add(
            new HumanController(guide.Add(new Figure(Guide.FigureFolder) { HasShadow = true }))
        );

        var intro = root.Add(
            new IntroScreenManager
            {
                menuSceneManager = home.menuSceneManager,
                home = home,
                cam = camera,
                parentSke = root.Child("Dinosaur stage").Add<DinosaurStage>().Owner,
            }
        );
        Buttons(root.ScreenRoot(), intro, home);
        return intro;
    }

    public static void HangLogo(SceneObject root) =>
        root.Sprite(Logo, y: 1.85f, z: 2, scale: 0.66f)
            .Owner.Add(new AutoLoopPosition { deltaPos = new(0, 0.08f, 0), time = 1.8f });

    private static void Buttons(SceneObject hud, IntroScreenManager intro, HomeUI home)
    {
        Valley.Ferns(hud);
        // The pulse runs on this parent, so it does not write to the scale of the button beneath
        // it.
        var beat = hud.Child("Play beat", Place.Center(0, 0, y: -90));
        beat.Add(new AutoLoopScale { ratioScl = 1.07f, time = 0.6f });
        beat.IconButton(Icon.Play, Place.Origin, home.onClickBtnStart, size: PlaySize);

        hud.IconButton(Icon.Settings, Spots.TopRight(), home.onClickBtnSetting);
        // SoundOn is just the starting picture: SoundStateIcon sets it again on each frame from
        // the current volume.
        var sound = hud.IconButton(Icon.SoundOn, Spots.TopRight(1), intro.ChangeSoundState);
        sound.Owner.Add(new SoundStateIcon(sound.Picture));
        BtnMoreGameManagerUI.Over(
            hud.IconButton(Icon.MoreGames, Spots.TopLeft(), intro.OpenMoreGame).Owner
        );
        // HomeUI is created before this page, so its reference to the login button is filled in
        // here.
        home.btnLogin = hud.IconButton(
            Icon.Account,
            Spots.TopLeft(1),
            intro.OnClickButtonAccount
        ).Owner;
        hud.IconButton(Icon.Lab, Spots.BottomRight(), intro.OpenLab);
    }
}
