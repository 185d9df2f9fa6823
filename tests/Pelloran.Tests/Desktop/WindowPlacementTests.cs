using Pelloran.Desktop;
using SkiaSharp;

namespace Pelloran.Tests.Desktop;

public class WindowPlacementTests
{
    private static readonly SKColor Backdrop = SKColor.Parse(ProbeProgram.Backdrop);
    private static readonly SKColor Mark = SKColor.Parse(ProbeProgram.TopLeftMark);
    private static readonly VirtualScreen Laptop = new(1366, 768, WindowManager: true, Taskbar: 40);

    public static TheoryData<VirtualScreen> Screens => [new(1024, 768), Laptop, new(2560, 1440)];

    [WindowTheory, MemberData(nameof(Screens))]
    public void The_window_opens_centred_on_nine_tenths_of_what_its_screen_leaves_free_frame_and_all(
        VirtualScreen screen
    )
    {
        using var game = new RealGame(screen) { Program = "Pelloran.Tests.dll" };

        game.Launch();

        AssertFits(game);
    }

    [WindowTheory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void F11_and_Alt_Enter_switch_to_the_whole_screen_and_back_and_are_not_the_games_keys(
        bool windowManager,
        bool startFullscreen
    )
    {
        using var game = new RealGame(Laptop with { WindowManager = windowManager })
        {
            Program = "Pelloran.Tests.dll",
        };
        var whole = SKRectI.Create(game.Screen.Width, game.Screen.Height);

        game.Launch(startFullscreen ? ["--verbose", "--fullscreen"] : ["--verbose"]);
        if (startFullscreen)
        {
            AwaitView(game, whole);
            // A busy window manager frames the window later than the game can wait for it.
            game.WhileTheWindowManagerIsStopped(() =>
            {
                game.Hit("F11");
                AwaitKeysSeen(game, "Escape");
            });
            // Back in a frame, which it has not had before, and moved to make room for it.
            game.Await(() =>
                game.Frame() is var frame
                && frame != default
                && game.Inside() == WindowFit.Inside(game.WorkArea(), frame)
            );
        }
        var windowed = AssertFits(game);
        // A busy one answers a request for the whole screen later than the game can wait for it.
        if (windowManager)
            game.WhileTheWindowManagerIsStopped(() =>
            {
                game.Hit("F11");
                AwaitKeysSeen(game, "Tab");
            });
        else
            game.Hit("F11");
        AwaitView(game, whole);
        game.Hit("F11");
        AwaitView(game, windowed);
        game.Hit("alt+Return");
        AwaitView(game, whole);
        game.Hit("alt+KP_Enter");
        AwaitView(game, windowed);

        AwaitKeysSeen(game, "space");
        Assert.Equal(
            [
                .. startFullscreen ? ["released Escape"] : Array.Empty<string>(),
                .. windowManager ? ["released Tab"] : Array.Empty<string>(),
                "released Space",
            ],
            game.Process.Errors.Where(line => line.Contains("released"))
                .Select(line => line[line.IndexOf("released", StringComparison.Ordinal)..])
        );
    }

    // Keys reach the game in order: by the time this one has, so have those before it.
    private static void AwaitKeysSeen(RealGame game, string key)
    {
        game.Hit(key);
        game.Await(() =>
            game.Process.Errors.Any(line =>
                line.Contains("released", StringComparison.Ordinal)
                && line.EndsWith(key, StringComparison.OrdinalIgnoreCase)
            )
        );
    }

    /// <summary>Checks that the window with its frame is all on the free area, and returns its inside.</summary>
    private static SKRectI AssertFits(RealGame game)
    {
        // A window partly off the screen cannot be seen whole, and one that the view does not fill
        // cannot be told drawn by its corners: both fail below.
        var screen = SKRectI.Create(game.Screen.Width, game.Screen.Height);
        game.Await(() =>
            game.Inside() is var inside
            && (
                !screen.Contains(inside)
                || !IsShapedAsTheView(inside.Size)
                || ShowsTheView(game.Picture(), inside.Size)
            )
        );
        var (inside, free) = (game.Inside(), game.WorkArea());
        var outside = WindowFitTests.Around(inside, game.Frame());

        Assert.True(free.Contains(outside), $"The window {outside} reaches out of {free}.");
        Assert.InRange(outside.Left - free.Left - (free.Right - outside.Right), -1, 1);
        Assert.InRange(outside.Top - free.Top - (free.Bottom - outside.Bottom), -1, 1);
        var share = Math.Max(
            outside.Width / (float)free.Width,
            outside.Height / (float)free.Height
        );
        Assert.InRange(share, 0.88, 0.92);
        using var seen = game.ScreenPicture();
        Assert.Equal(Mark, seen.GetPixel(inside.Left + 2, inside.Top + 2));
        Assert.Equal(Backdrop, seen.GetPixel(inside.Right - 3, inside.Bottom - 3));
        return inside;
    }

    private static void AwaitView(RealGame game, SKRectI inside)
    {
        game.Await(() => game.Inside() == inside);
        game.AwaitPicture(picture => ShowsTheView(picture, inside.Size));
    }

    private static bool IsShapedAsTheView(SKSizeI size) =>
        size.Width / (float)size.Height is >= 4 / 3f - 0.01f and <= 16 / 9f + 0.01f;

    // Every window here is shaped as the view, which fills it.
    private static bool ShowsTheView(SKBitmap picture, SKSizeI size) =>
        picture.Info.Size == size
        && picture.GetPixel(2, 2) == Mark
        && picture.GetPixel(size.Width - 3, size.Height - 3) == Backdrop;
}
