/*
 * Checks where the two kinds of toast, the system's and the in-app one, sit on screens of
 * different shapes. ShowToasts puts up both at once and returns their pills, whose rectangles are
 * compared in screen pixels. With no popup they take their usual place; with one opened by Open
 * they must keep clear of its images. PixelsDrawnBeside then checks the drawn picture itself,
 * since rectangles alone would miss anything painted outside them.
 */
using Pelloran.Shell.Toasts.ToastS;
using Pelloran.Tests.Overlay;

namespace Pelloran.Tests.Shell;

public sealed class ToastPlaceTests : OverlayScenario
{
    private static readonly string[] Popups =
    [
        "SettingUI",
        "AboutUI",
        "ParentGateUI",
        "PopUpRateUI",
        "MessageUI",
        "BeforeLoginUI",
    ];

    /// <summary>
    /// Pairs each popup with a wide screen (16:9) and a squarer one (4:3), which leaves less room
    /// at the sides.
    /// </summary>
    public static TheoryData<int, int, string> SizesAndPopups()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var popup in Popups)
        {
            cases.Add(1280, 720, popup);
            cases.Add(1024, 768, popup);
        }
        return cases;
    }

    /// <summary>
    /// In the last row a popup of 1280 by 720 covers the whole screen, so there is no free side to
    /// move to and the toasts keep their usual place.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, true)]
    public void BothToastsSitLowInTheMiddleWithNoPopupOrNoRoomBesideIt(
        int width,
        int height,
        bool underAWholeScreenPopup
    )
    {
        game.Resize(width, height);
        if (underAWholeScreenPopup)
            game.Root.ScreenRoot("Cover").Child("Popup").Popup(1280, 720);
        // Read after the resize, as it turns the layout's units into pixels of the present screen.
        var density = game.Runtime.Screen.Density;

        foreach (var pill in ShowToasts())
        {
            var toast = game.ScreenRect(pill);
            // The full height shows that the pill was not shrunk.
            Assert.Equal(pill.Size.Y * density, toast.Height, 0.01f);
            Assert.Equal(width / 2f, toast.Center.X, 0.5f);
            Assert.Equal(ToastMessageUI.ShowBottom * density, toast.Bottom, 0.5f);
        }
    }

    [Theory]
    [MemberData(nameof(SizesAndPopups))]
    public void AToastStaysOnTheScreenAndClearOfAnOpenPopup(int width, int height, string popup)
    {
        game.Resize(width, height);
        Open(popup);
        var screen = new Rect(Vector2.Zero, new(width, height));

        var pills = ShowToasts();
        var toasts = pills.Select(pill => game.ScreenRect(pill)).ToList();

        // Every image below a popup's owner counts as part of it, not just its frame.
        var frames = game.FindAll<IPopupView>()
            .SelectMany(view => ((Component)view).Owner.GetAll<Image>())
            .Select(image => game.ScreenRect(image.Owner))
            .ToList();
        foreach (var toast in toasts)
        {
            Assert.True(Holds(screen, toast), $"{toast} leaves the screen");
            Assert.DoesNotContain(frames, toast.Overlaps);
        }
        Assert.Equal(0, PixelsDrawnBeside(pills));
    }

    private void Open(string popup)
    {
        switch (popup)
        {
            case "BeforeLoginUI":
                Root.isOpen.v = true;
                break;
            case "MessageUI":
                Root.message.Put(new MessageUI.UIData());
                break;
            default:
                // "SettingUI" needs no more than this. The other popups handled here open from the
                // settings: two by a tap on an icon, the rating one by putting its data in place.
                var settings = game.OpenSettings();
                if (popup == "AboutUI")
                    game.Tap(settings, Icon.Info);
                else if (popup == "ParentGateUI")
                    game.Tap(settings, Icon.Friends);
                else if (popup == "PopUpRateUI")
                    settings.data!.popUpRate.Put(new PopUpRateUI.UIData());
                break;
        }
        game.Run(0.5);
        // Compares type names, so each entry of Popups must match the name of its view class.
        Assert.Contains(popup, game.FindAll<IPopupView>().Select(view => view.GetType().Name));
    }

    /// <summary>Shows the system's notice of a missing link and the same words in the in-app queue.</summary>
    private SceneObject[] ShowToasts()
    {
        // Has to come first, as the next line takes its words from the toast that this puts up.
        GameExtensions.OpenRateGame();
        Toast.UIData.instance.toastData.v!.addMessage(SystemToast.Instance!.Text!);
        game.Run(0.5);
        return
        [
            SystemToast.Instance.Box.Owner,
            game.Find<ToastMessageUI>().toastMessageContainer.Owner,
        ];
    }

    /// <summary>How many pixels the toasts change outside their pills and the shadows under them.</summary>
    private int PixelsDrawnBeside(SceneObject[] pills)
    {
        // The shadow, the piece drawn first, is the one that reaches out of a pill.
        var drawn = pills
            .SelectMany(pill => (SceneObject[])[pill, pill.GetInChildren<Fill>()!.Owner])
            .Select(piece => game.ScreenRect(piece))
            .ToList();
        // No frame runs between the two captures, so only the pills can make them differ.
        using var shown = game.Runtime.Capture();
        Array.ForEach(pills, pill => pill.Active = false);
        using var hidden = game.Runtime.Capture();
        // Shown again, so that the scene is left as the caller had it.
        Array.ForEach(pills, pill => pill.Active = true);

        var (width, height) = (shown.Width, shown.Height);
        var (before, after) = (hidden.Pixels, shown.Pixels);
        var beside = 0;
        // Pixels run from the top row down while rectangles count upwards from the bottom. At 1280
        // by 720, pixel 0 has its centre at (0.5, 719.5) and pixel 1280, the first of the next
        // row, at (0.5, 718.5).
        for (var i = 0; i < after.Length; i++)
        {
            // Rows counted from the top, and a pixel's worth of smoothing around each edge.
            var at = new Vector2(i % width + 0.5f, height - i / width - 0.5f);
            if (after[i] != before[i] && !drawn.Exists(piece => Near(piece, at)))
                beside++;
        }
        return beside;
    }

    /// <summary>
    /// Widens the piece by one pixel on each side: one from (10, 10) to (15, 15) reaches from (9,
    /// 9) to (16, 16). The point is passed as a rectangle without size.
    /// </summary>
    private static bool Near(Rect piece, Vector2 point) =>
        Holds(new(piece.Min - Vector2.One, piece.Size + 2 * Vector2.One), new(point, default));

    /// <summary>
    /// Two opposite corners are enough, as the rectangles are not turned.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
