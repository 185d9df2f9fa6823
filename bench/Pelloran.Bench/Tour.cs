/*
 * Drives the game through its scenes and measures five of them in play. Each entry in Stops pairs
 * a figure's name and a scene with the method that measures it; Play goes through them all and
 * then loads the remaining scenes, while PlayOne takes a single stop. The measuring methods bring
 * the scene into a steady state first, then hand Meter a callback that moves the pointer or turns
 * a page before each frame, outside the timing. Peak memory is reported last, so that it covers
 * everything visited.
 */
using Pelloran.Engine.Drawing;
using Pelloran.Engine.Scenes;
using Pelloran.Game.Cave;
using Pelloran.Game.Gallery;
using Pelloran.Game.Runner;
using Pelloran.Shell;
using Pelloran.Shell.Loading;
using static Pelloran.Shell.Loading.ScreenLoadManager;

namespace Pelloran.Bench;

/// <summary>Visits every scene once, with all ten dinosaurs alive, and plays the game's five.</summary>
internal static class Tour
{
    public const string FarmUpdate = "farm's update";

    /// <summary>
    /// The name is also the key under which Table looks up the figures, through Measured.
    /// </summary>
    private static readonly (string Name, string Scene, Action<Player, string> Measure)[] Stops =
    [
        ("menu", SCREEN_MENU, (player, name) => player.Measure(name)),
        ("cave while sweeping", SCREEN_GAME, Sweep),
        ("album of ten", SCREEN_GALLERY, LeafThroughAlbum),
        ("farm of ten", SCREEN_MINIGAME, WatchFarm),
        ("runner", SCREEN_RUNNER, Run),
    ];

    public static IEnumerable<string> Measured => Stops.Select(stop => stop.Name);

    /// <summary>Loads one of the game's five and measures it alone, to compare a change with the last.</summary>
    public static void PlayOne(Player player, string name)
    {
        player.Find<SplashControl>().Owner.Active = false;
        // Throws if no stop has this name.
        var (_, scene, measure) = Stops.Single(stop => stop.Name == name);
        player.Load(scene);
        measure(player, name);
        Meter.ReportPeakMemory();
    }

    public static void Play(Player player)
    {
        // Left alone, the splash would hide the menu's loading time behind its logo.
        player.Find<SplashControl>().Owner.Active = false;
        foreach (var (name, scene, measure) in Stops)
        {
            player.Load(scene);
            measure(player, name);
        }

        // The stops have been visited and the splash is where the game started. Each other scene
        // is loaded and played for 30 frames, so that it counts towards peak memory.
        var visited = Stops.Select(stop => stop.Scene).Append(SplashScene.Name);
        foreach (var scene in SceneCatalog.All.Select(scene => scene.Name).Except(visited))
        {
            player.Load(scene);
            player.PlayFrames(Meter.WarmUp / 2);
        }
        Meter.ReportPeakMemory();
    }

    /// <summary>Circles over the middle of a bone, so that the sweep never ends.</summary>
    private static void Sweep(Player player, string name)
    {
        const float Radius = 0.6f;
        const float RadiansPerFrame = 0.2f;
        var cave = player.Find<GameManager>();
        var brush = cave.letterDraw;
        player.PlayUntil(() => !cave.isDigBone);
        // Tapping a hole with a bone in it leads to the sweeping; the points to sweep appear some
        // frames later, hence the wait that follows.
        player.Tap(player.Find<DinosaurBoneItem>(hole => hole.HasBone).Owner.Position.XY());
        player.PlayUntil(() => brush.PointsLeft.Count > 0);

        var middle = brush.PointsLeft[brush.PointsLeft.Count / 2].XY();
        var angle = 0f;
        player.Touch(middle, down: true);
        player.Measure(
            name,
            () =>
            {
                // A turn takes about 31 frames at 0.2 radians each. The slower sine swings the
                // radius between 0.6 and -0.6, so the pointer crosses the whole disc instead of
                // tracing one ring.
                var (sin, cos) = MathF.SinCos(angle += RadiansPerFrame);
                player.Move(middle + Radius * MathF.Sin(angle / 7) * new Vector2(cos, sin));
            }
        );
        // Had the sweep finished early, the later frames would have measured an idle cave, so the
        // figure is refused.
        if (!brush.choiquet.Owner.Active || brush.FinishLetter)
            throw new InvalidOperationException("The broom did not sweep to the end.");
        player.Touch(middle, down: false);
    }

    private static void LeafThroughAlbum(Player player, string name)
    {
        // Over the 660 frames of a measurement this turns the page ten times, first at frame 66,
        // just after the 60 of warm-up.
        const int FramesOnAPage = 66;
        var pager = player.Find<GalleryDinosaurMenu>().scrollrectManager;
        var frames = 0;
        pager.SetPage(0);
        player.Measure(
            name,
            () =>
            {
                if (++frames % FramesOnAPage == 0)
                    pager.NextScreen();
            }
        );
    }

    private static void WatchFarm(Player player, string name)
    {
        player.Measure(name);
        // Times the runtime's update by itself, which Table holds against a tenth of the
        // baseline's frame.
        player.MeasureUpdate(FarmUpdate);
    }

    /// <summary>Jumps the gaps. A run that ends all the same is begun again, outside the measure.</summary>
    private static void Run(Player player, string name)
    {
        const float LookAhead = 0.5f;
        const float Footing = 0.3f;
        var held = false;
        var run = Begin();
        player.Measure(
            name,
            () =>
            {
                // Matches when the run has ended or has no leader. The new run is begun here,
                // before the clock starts, and the pointer is left alone for this frame.
                if (run is not { stateGame: not MINIGAME_STATE.END, Leader: { } leader })
                {
                    player.Find<MGManager>().ReloadLevel();
                    run = Begin();
                    return;
                }
                var ahead = leader.Owner.Position.XY() + new Vector2(LookAhead, 0);
                // Reads as held != (no ground ahead), so the pointer is touched on a change alone:
                // pressed when the ground half a unit ahead gives out, and lifted once there is
                // ground again.
                if (held != MGRunner.GroundBelow(ahead, Footing) is null)
                    player.Touch(Camera.Main!.View.Center, held = !held);
            }
        );

        // Frames are played before each lookup because a reload and the opening of a run need time
        // to take effect, and Find throws when the object is not there yet.
        MGGamePlayManager Begin()
        {
            player.PlayFrames(2);
            player.Find<MGManager>().OpenGamePlay();
            player.PlayFrames(2);
            return player.Find<MGGamePlayManager>();
        }
    }
}
