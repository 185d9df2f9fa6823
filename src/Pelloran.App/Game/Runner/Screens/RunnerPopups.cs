/*
 * Assembles the two dialogs of a run from shared helpers: Panel makes a frame with an icon for its
 * title, and Button places one of three buttons along its foot. Both dialogs come back switched
 * off, so the caller has to show them. Pause returns a bare object, while End returns an
 * MGPopupEndGame that holds the score labels, the popup and the record rosette.
 */
using Pelloran.Game.UI;

namespace Pelloran.Game.Runner;

/// <summary>Builds the pause and end popups, which need no reading.</summary>
public static class RunnerPopups
{
    private const float MainButton = 156;
    private const float SideButton = 112;
    private const float ButtonPitch = 190;

    public static SceneObject Pause(SceneObject screen, MGGamePlayManager run)
    {
        var popup = new SceneObject("Paused", screen, active: false);
        var panel = Panel(popup, 340, Icon.Pause);
        Button(panel, -1, Icon.Home, run.BackToHome);
        Button(panel, 0, Icon.Play, run.UnPauseGame);
        Button(panel, 1, Icon.Replay, run.miniGameManager.ReloadLevel);
        return popup;
    }

    public static MGPopupEndGame End(SceneObject screen, MGManager manager)
    {
        var root = new SceneObject("End", screen, active: false) { Place = Place.Full };
        // Root and popup are separate objects and both start switched off, so showing the root
        // alone does not show the popup; the component gets the popup to switch by itself.
        var popup = new SceneObject("Popup", root, active: false);
        var panel = Panel(popup, 590, Icon.Star);
        var flag = Art.Sprite(RunnerScreens.Folder + "flag");
        var score = RunnerScreens.Counter(panel, flag, Place.Center(500, 104, y: 152), "ui/well");
        var best = RunnerScreens.Counter(
            panel,
            Icon.Trophy.Sprite(),
            Place.Center(500, 104, y: 32),
            "ui/well"
        );
        var shine = panel
            .Image(RunnerScreens.Folder + "rosette", Place.Center(0, 0, 232, 24))
            .Owner;
        shine.Add(new AutoLoopScale { ratioScl = 1.12f });

        Button(panel, -1, Icon.Home, manager.BackToHome);
        Button(panel, 0, Icon.Replay, manager.ReloadLevel);
        Button(panel, 1, Icon.Settings, MGManager.OpenSetting);
        return root.Add(
            new MGPopupEndGame
            {
                txtCurrscore = score,
                txtBestscore = best,
                popup = popup,
                recordShine = shine,
            }
        );
    }

    private static SceneObject Panel(SceneObject popup, float height, Icon title)
    {
        var frame = popup.Popup(740, height);
        frame.Title.Owner.Image(title, Place.Center(64, 64));
        return frame.Panel.Add<PopsIn>().Owner;
    }

    /// <summary>Place 0 is the middle, where the button that goes on playing stands.</summary>
    private static void Button(SceneObject panel, int place, Icon icon, Action onClick)
    {
        // Places -1, 0 and 1 land at x = -190, 0 and 190, measured from the middle of the panel's
        // lower edge.
        var at = Place.At(Anchor.Bottom, place * ButtonPitch, 155);
        if (place == 0)
            RunnerScreens.Pulse(panel.IconButton(icon, at, onClick, Hue.Green, MainButton));
        else
            panel.IconButton(icon, at, onClick, size: SideButton);
    }

    /// <summary>
    /// Sits on the panel so that the pop plays again each time the popup is switched on, not just
    /// the first time.
    /// </summary>
    private sealed class PopsIn : Component
    {
        protected override void OnEnable() => Owner.PopIn();
    }
}
