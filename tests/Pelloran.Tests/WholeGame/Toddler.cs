/*
 * Drives a running game with random input to reach states that no scripted test would. Play is the
 * loop: each input is either a sensible move from GetItRight or a random one from Act, followed by
 * a Pause of random length. Choices are drawn from the one Random passed in, so adding, removing
 * or reordering a draw changes what a given seed does. Call Leave after Play before checking the
 * game, because keys, pointer, focus and window are left as they fell.
 */
using Pelloran.Engine.Physics;
using Pelloran.Game.Cave;
using Pelloran.Game.Gallery;

namespace Pelloran.Tests.WholeGame;

/// <summary>Uses pointer, keys and window without plan or patience. The same seed does the same.</summary>
internal sealed class Toddler(TestGame game, Random random)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private static readonly string[] WaysOut =
    [
        nameof(Icon.Back),
        nameof(Icon.Home),
        nameof(Icon.Settings),
    ];

    /// <summary>A frame drawn without a window is slow, so only the first sizes are ever drawn.</summary>
    private static readonly (int Width, int Height)[] Windows =
    [
        (320, 180),
        (320, 240),
        (200, 500),
        (700, 150),
        (1, 1),
        (1280, 720),
        (1024, 768),
        (2560, 1440),
    ];

    /// <summary>
    /// The fourth size, 700 by 150, has 105,000 pixels and is drawn; 1024 by 768 has 786,432 and is
    /// not.
    /// </summary>
    private const int MostPixelsDrawn = 120_000;
    private const int InputsBetweenPictures = 150;
    private const int SlowestLoad = 90;
    private const int InputsInOneMood = 80;

    /// <summary>While absorbed it keeps off the ways out, or it would never see the end of anything.</summary>
    private bool isAbsorbed;

    /// <summary>
    /// Looked up through the game at each use, so nothing from before a relaunch is held here.
    /// </summary>
    private InputSystem Input => game.Runtime.Input;
    private Screen Screen => game.Runtime.Screen;

    public void Play(int inputs)
    {
        SitDown();
        for (var i = 0; i < inputs; i++)
        {
            // A coin is tossed at input 0 and again at each 80th, so the same mood can last for
            // several stretches.
            if (i % InputsInOneMood == 0)
                isAbsorbed = random.Next(2) == 0;
            // One input in eight tries the sensible move; if the screen asks for nothing, a random
            // one takes its place.
            if (random.Next(8) > 0 || !GetItRight())
                Act();
            Pause();
            game.Await(() => game.Runtime.Http.PendingCount == 0);
            if (game.Runtime.IsQuitting)
            {
                // The new run needs its own load time and window size, hence the second SitDown.
                game.Relaunch();
                SitDown();
            }
            if (
                random.Next(InputsBetweenPictures) == 0
                && Screen.WindowWidth * Screen.WindowHeight <= MostPixelsDrawn
            )
                game.PixelAt(0, 0);
        }
    }

    /// <summary>Takes both hands off, and leaves an ordinary window.</summary>
    public void Leave()
    {
        game.Runtime.Scenes.LeastLoadFrames = 0;
        game.Runtime.SetFocus(true);
        // Input still queued is played out first, so that no earlier key press takes effect after
        // the releases below.
        game.RunUntil(() => !Input.HasBacklog);
        foreach (var key in Keys)
            Input.SetKey(key, down: false);
        game.Release();
        game.Resize(1280, 720);
        if (game.Runtime.IsQuitting)
            game.Relaunch();
    }

    private void Act()
    {
        // Each bound closes a share of 1000: 380 taps on something, then 150 anywhere, down to 2
        // for quitting.
        switch (random.Next(1000))
        {
            case < 380:
                Tap(Something());
                break;
            case < 530:
                Tap(Anywhere());
                break;
            case < 680:
                Drag(Something(), turns: random.Next(1, 4));
                break;
            case < 720:
                Drag(Anywhere(), turns: random.Next(1, 20));
                break;
            case < 800:
                // Held down, or let go, while other things happen.
                Input.SetPointer(Something(), down: random.Next(2) == 0);
                break;
            case < 830:
                Input.MovePointer(Anywhere());
                break;
            case < 850:
                Input.TurnWheel(random.Next(-5, 6));
                break;
            // While absorbed, 850 to 869 falls through to the random key, which then has 100
            // chances in 1000 instead of 80 and may still strike Escape.
            case < 870 when !isAbsorbed:
                Strike(Key.Escape);
                break;
            case < 950:
                Input.SetKey(Keys[random.Next(Keys.Length)], down: random.Next(2) == 0);
                break;
            case < 965:
                Input.TypeText(random.GetString("a7 <>/-.ủ\t", random.Next(1, 12)));
                break;
            case < 985:
                Resize();
                break;
            case < 998:
                game.Runtime.SetFocus(random.Next(4) > 0);
                break;
            default:
                game.Runtime.Quit();
                break;
        }
    }

    /// <summary>Does what the screen asks for, where chance alone would hardly ever hit on it.</summary>
    private bool GetItRight()
    {
        // The order matters: an overlay that covers the screen is dismissed before anything
        // beneath it is tried. The letter is traced only if there is exactly one with points left,
        // and the puzzle moves its first unplaced bone.
        if (AppLoginUI.UIData.instance.IsCovering)
            Strike(Key.Escape);
        else if (game.FindAll<LetterDraw>() is [{ PointsLeft: [_, ..] points }])
            Trace([.. points.Select(point => game.PointAt(point.XY()))]);
        else if (game.FindAll<GalleryDinosaurPuzzleItem>(bone => !bone.IsPlaced) is [var bone, ..])
            Trace([game.PointOf(bone), game.PointAt(bone.FingerOverItsPlace())]);
        else
            return false;
        return true;
    }

    // Often not at all, so that inputs crowd into one frame; now and then the machine stalls.
    private void Pause()
    {
        // A quarter of the pauses run no frame and over half run one to five ordinary ones. The
        // rest are 5 to 29 slow frames, a single frame of no length, or one of up to three
        // seconds.
        var (frames, frameTime) = random.Next(100) switch
        {
            < 25 => (0, 0),
            < 80 => (random.Next(1, 6), TestGame.FrameTime),
            < 94 => (random.Next(5, 30), 0.05f),
            < 97 => (1, 0),
            _ => (1, random.NextSingle() * 3),
        };
        game.Step(frames, frameTime);
    }

    /// <summary>
    /// Press and release go in without a frame between them, so the game has to notice a tap that
    /// is over before it looks.
    /// </summary>
    private void Tap(Vector2 point)
    {
        Input.SetPointer(point, down: true);
        Input.SetPointer(point, down: false);
    }

    private void Drag(Vector2 from, int turns)
    {
        Input.SetPointer(from, down: true);
        for (; turns > 0; turns--)
        {
            game.Step();
            // The new point becomes the start of the next stretch, and the release after the loop
            // happens where the pointer last was.
            Input.MovePointer(from = Vector2.Lerp(from, Anywhere(), random.NextSingle()));
        }
        game.Step();
        Input.SetPointer(from, down: false);
    }

    /// <summary>
    /// The path must hold at least one point. The glide begins with the point already pressed, so
    /// the finger rests there before it moves.
    /// </summary>
    private void Trace(Vector2[] path)
    {
        game.Press(path[0]);
        foreach (var point in path)
            game.Glide(point, frames: 2);
        game.Release();
    }

    private void Strike(Key key)
    {
        Input.SetKey(key, down: true);
        Input.SetKey(key, down: false);
    }

    private void Resize()
    {
        var (width, height) = Windows[random.Next(Windows.Length)];
        game.Runtime.Resize(width, height);
    }

    private void SitDown()
    {
        game.Runtime.Scenes.LeastLoadFrames = random.Next(SlowestLoad);
        Resize();
    }

    /// <summary>A point of the window, or a little outside it.</summary>
    private Vector2 Anywhere() =>
        (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f))
        * new Vector2(Screen.WindowWidth, Screen.WindowHeight);

    /// <summary>Something in view that could answer a tap, covered or not.</summary>
    private Vector2 Something()
    {
        // Targets are found in screen coordinates and turned into window coordinates only at the
        // end, as the input expects. With none in view, any point will do.
        var view = new Rect(Vector2.Zero, new(Screen.Width, Screen.Height));
        var points = game.FindAll<Component>(each =>
                each is PointerTarget or TapCollider
                && !(isAbsorbed && WaysOut.Contains(each.Owner.Name))
                && game.Runtime.Stage.CameraOf(each.Owner) is not null
            )
            .Select(game.PointOf)
            .Where(view.Contains)
            .ToList();
        return points is [] ? Anywhere() : Screen.ToWindow(points[random.Next(points.Count)]);
    }
}
