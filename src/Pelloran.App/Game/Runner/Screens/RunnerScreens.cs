/*
 * Lays out the page where a dinosaur is chosen and the buttons and counters shown during a run.
 * Both builders return their part switched off and wire its buttons straight to the managers.
 * StartPage hands its stage, pager and medal template to an MGStartGameControl, which is what the
 * caller gets back. Controls instead writes the camera and the two counter labels into the run it
 * is given, so it must be called before the run uses them.
 */
using Pelloran.Game.UI;

namespace Pelloran.Game.Runner;

/// <summary>Builds the start page and the run's controls.</summary>
public static class RunnerScreens
{
    public const string Folder = "scenes/runner/screens/";

    private const float StageScale = 3.2f;

    /// <summary>The design pixels of one unit in the row of medals.</summary>
    private const float MedalScale = 60;

    /// <summary>
    /// In the row's units: at MedalScale the drag area is 24 * 60 = 1440 by 3 * 60 = 180 design
    /// pixels.
    /// </summary>
    private static readonly Vector2 MedalRow = new(24, 3);

    public static MGStartGameControl StartPage(SceneObject root, MGManager manager)
    {
        var page = new SceneObject("Start page", root, active: false);
        var at = manager.positionInitDino;
        var stage = page.Child("Stage", at.X, at.Y, at.Z);
        stage.LocalScale = Vectors.Uniform(StageScale);
        stage.Sprite("figures/shadow", z: 0.02f, scale: 0.22f);

        var screen = page.ScreenRoot();
        const float Pitch = MGStartGameControl.distance2icon;
        // Starts half a pitch left of the centre, so that the first two medals stand evenly about
        // it. The pitch is in medal units, hence the scale: a pitch of 3 would give -90 pixels.
        var row = screen.Child("Medals", Place.Center(0, 0, -Pitch / 2 * MedalScale, 140));
        row.LocalScale = Vectors.Uniform(MedalScale);
        // Made with no pages, so its content length starts at 0; the control gets the pager's
        // content object as the parent for its icons.
        var pager = row.Pager(0, Pitch, MedalRow);
        var control = page.Add(
            new MGStartGameControl
            {
                templateIcon = MGStartGameIconDinosaur.Template,
                parentIcon = pager._container.contentContainer,
                scrollManager = pager,
                mgManager = manager,
                stage = stage,
            }
        );

        screen.IconButton(Icon.Home, Spots.TopLeft(), manager.BackToHome);
        screen.IconButton(Icon.Settings, Spots.TopRight(), MGManager.OpenSetting);
        var play = Place.Center(0, 0, 260, -75);
        Pulse(screen.IconButton(Icon.Play, play, control.ClickPlay, size: 190));
        return control;
    }

    public static SceneObject Controls(SceneObject root, MGGamePlayManager run)
    {
        var hud = root.ScreenRoot("Controls");
        hud.Active = false;
        run.uiCam = hud.Get<Camera>()!;
        // The whole screen jumps; the arrow in the corner only shows that there is something to press.
        var touch = hud.Child("Touch", Place.Full);
        var arrow = touch.Child("Arrow", Place.At(Anchor.BottomRight, -96, 92, 140, 148));
        arrow.Image(Hue.Orange.Round(), Place.Full);
        arrow.Image(Icon.Jump, Place.Center(100, 100, y: 8));
        // The touch area fills the screen, but its face is the arrow, so only the arrow is
        // squashed by a press.
        var area = touch.Add(new Button { Face = arrow, Squash = 0.18f });
        // Press and release are wired separately, so the run learns when a touch begins and when
        // it ends.
        area.Pressed += run.GetTouchDown;
        area.Released += run.GetTouchUp;

        hud.IconButton(Icon.Home, Spots.TopLeft(), run.BackToHome);
        hud.IconButton(Icon.Pause, Spots.TopRight(), run.PauseGame);
        run.txtCountZombie = Counter(
            hud,
            Icon.Runner.Sprite(),
            Place.At(Anchor.Top, -175, -56, 190, 76)
        );
        run.txtScore = Counter(
            hud,
            Art.Sprite(Folder + "flag"),
            Place.At(Anchor.Top, 105, -56, 330, 76)
        );
        return hud;
    }

    /// <summary>A picture with a number beside it.</summary>
    internal static Label Counter(
        SceneObject parent,
        Sprite picture,
        Place at,
        string plate = "ui/card"
    )
    {
        var card = parent.Image(plate, at).Owner;
        // Everything on the card is sized from its height, so one method serves plates of
        // different sizes. At 76 the picture is 68.4 across and the text, 44 high, starts 91.2
        // from the left.
        var height = card.Size.Y;
        card.Image(picture, Place.At(Anchor.Left, 0.62f * height, 3, 0.9f * height, 0.9f * height));
        var style = Styles.Heading with
        {
            Size = 0.58f * height,
            Align = TextAlign.Left,
            Wrap = false,
        };
        return card.Label(style, Place.Inset(1.2f * height, 0, 14, 4));
    }

    /// <summary>
    /// Swings between the present scale and 1.08 for ever. It runs on unscaled time, so the game's
    /// time scale does not affect it.
    /// </summary>
    internal static void Pulse(KitButton button) =>
        button
            .Owner.ScaleTo(1.08f, 0.6f)
            .Eased(Ease.InOutQuad)
            .Looped(LoopType.PingPong)
            .Unscaled();
}
