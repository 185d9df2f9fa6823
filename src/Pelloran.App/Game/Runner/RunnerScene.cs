/*
 * Builds the runner's scene and ties its parts together. The camera, scenery, map and first
 * platform come first, then the manager, the run and the pages that need them. The run starts
 * switched off: MGManager shows the start page when it starts, and OpenGamePlay switches the run
 * on. Several parts refer to each other, so some references can be set only once both sides exist.
 */
using Pelloran.Engine.Physics;
using Pelloran.Game.Content;

namespace Pelloran.Game.Runner;

public static class RunnerScene
{
    // The first platform is long and empty: time to try a jump or two.
    private const float FirstPlatformStart = -8.4f;
    private const float FirstLevel = -2;
    private const int FirstMiddles = 7;

    private static readonly Vector3 StartPlace = new(-2.6f, FirstLevel - Ground.Sink, -0.1f);

    public static Scene Scene { get; } =
        new(ScreenLoadManager.SCREEN_RUNNER, Build)
        {
            Art = () =>
                [
                    .. Art.Folder("scenes/runner"),
                    .. Art.Folder("particles"),
                    // Any of them may turn up in a bubble, and must not stall the run.
                    .. DinosaurArt.AllFigureSprites,
                ],
        };

    private static void Build(SceneObject root)
    {
        var camera = root.WorldCamera();
        camera.Owner.Add<MGCamera>();
        Lagoon.Build(root, camera);
        // The map looks up its templates as it is created, so they have to be registered by now.
        var map = root.Child("Map").Add<MGMapManager>();
        // Has to be laid before the manager starts, as Begin goes on from the rightmost piece in
        // the list. It runs from -8.4 to 14.8.
        map.LayPlatform(FirstPlatformStart, FirstLevel, FirstMiddles);

        var manager = root.Add(new MGManager { cam = camera, positionInitDino = StartPlace });
        root.Add(new RunnerBridge(manager));
        var play = new SceneObject("Run", root, active: false);
        var run = play.Add(
            new MGGamePlayManager
            {
                mapCam = camera,
                sclCam = camera,
                templateZombie = RunnerTemplates.Small,
                miniGameManager = manager,
                mapManager = map,
                rbCam = play.Child("Camera carrier").Add(new Body2D { IsMoving = true }),
                bigZombie = RunnerTemplates.Big.Instantiate(play, active: false),
                parFirework = Effects.Fireworks(play.Child("Fireworks", z: 1)),
            }
        );
        // The run needed the map at its creation, so the map gets the run only now; its jumps take
        // their speed from there.
        manager.gamePlayGO = map.manager = run;

        manager.startGameGO = RunnerScreens.StartPage(root, manager);
        manager.uiPlay = RunnerScreens.Controls(root, run);
        var popups = root.ScreenRoot("Popups", order: 1);
        run.pausePopup = RunnerPopups.Pause(popups, run);
        manager.endGameGO = RunnerPopups.End(popups, manager);
    }
}
