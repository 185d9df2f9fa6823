/*
 * Checks which layer gets a back key or a press when popups, the scene gate, a text field and the
 * scene compete for it. The base class supplies a running game and a scene screen that counts the
 * back keys reaching it. Tests stack up overlays, send input through the game, then compare what
 * is still open with that count or with a count of presses.
 */
namespace Pelloran.Tests.Overlay;

public class KeyRoutingTests : OverlayScenario
{
    /// <summary>
    /// Type names of the open popups, in the order FindAll yields them. The scene gate has its own
    /// open flag, so it is appended last, where the test expects the topmost thing.
    /// </summary>
    private string Open =>
        string.Join(
            ' ',
            game.FindAll<IPopupView>()
                .Select(view => view.GetType().Name)
                .Concat(PopupParentGate.Instance!.IsOpen ? ["SceneGate"] : [])
        );

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void EachBackPressClosesExactlyTheTopmostThingEvenWhilePaused(Key back)
    {
        var settings = game.OpenSettings();
        game.Runtime.Time.Scale = 0;
        game.Tap(settings, Icon.Info);
        game.Tap(game.Find<AboutUI>(), Icon.Globe);
        Root.message.Put(new MessageUI.UIData());
        PopupParentGate.Instance!.CreateMatch();
        // Space is no back key: the first entry of the list shows that all five are still open
        // after it.
        game.Hit(Key.Space);

        var seen = new List<string> { Open };
        for (int press = 0; press < 5; press++)
        {
            game.Back(back);
            seen.Add(Open);
        }

        Assert.Equal(
            [
                "SettingUI AboutUI ParentGateUI MessageUI SceneGate",
                "SettingUI AboutUI ParentGateUI MessageUI",
                "SettingUI AboutUI ParentGateUI",
                "SettingUI AboutUI",
                "SettingUI",
                "",
            ],
            seen
        );
        // Five presses closed five things and none leaked to the screen. The time scale is back at
        // 1, although the test had set it to 0.
        Assert.Equal((0, 1), (screen.Backs, game.Runtime.Time.Scale));
        game.Back(back);
        Assert.Equal(1, screen.Backs);
    }

    [Fact]
    public void BackStillClosesTheSettingsAfterASliderWasMoved()
    {
        game.Tap(game.OpenSettings().soundSlider);

        game.Back();

        Assert.Null(Root.setting.v);
    }

    [Fact]
    public void KeysOfATextFieldOrOfAnotherWindowAreNotRouted()
    {
        game.Tap(game.Root.ScreenRoot().Field(Place.Origin));
        game.Back(Key.Backspace);
        game.Back(Key.Escape);

        // The key goes down while the window lacks focus and comes up after focus returns, so
        // neither half may count as a back press.
        game.Runtime.SetFocus(false);
        game.Runtime.Input.SetKey(Key.Escape, down: true);
        game.Step();
        game.Runtime.SetFocus(true);
        game.Runtime.Input.SetKey(Key.Escape, down: false);
        game.Step();

        Assert.Equal(0, screen.Backs);
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("undimmed message")]
    [InlineData("scene gate")]
    public void APressOnOrBesideAPopupNeverReachesTheScene(string popup)
    {
        int reached = 0;
        game.Root.ScreenRoot().IconButton(Icon.Back, Spots.TopLeft(), () => reached++);
        Vector2[] points = [game.PointOf(game.Find("Back")), new(3, 3), new(640, 560)];

        if (popup == "settings")
            Root.onClickBtnSetting();
        else if (popup == "scene gate")
            PopupParentGate.Instance!.CreateMatch();
        else
            Root.message.Put(new MessageUI.UIData { showBackground = { v = false } });
        PressAll();
        Assert.Equal(0, reached);
        Assert.True(Root.IsCovering);

        game.Back();
        PressAll();
        // One count per point: the button's through its action, the two bare points through the
        // pointer still reading as pressed.
        Assert.Equal(points.Length, reached);

        void PressAll()
        {
            foreach (var point in points)
            {
                game.Press(point);
                reached += game.Runtime.Input.Pointer.Pressed ? 1 : 0;
                game.Release();
            }
        }
    }
}
