/*
 * Compares button rectangles in screen pixels at several window sizes. The menu's own buttons are
 * measured first, then the settings and the gate above them are opened, and each one's close
 * button is held against those measurements.
 */
namespace Pelloran.Tests.Overlay;

public sealed class PopupCloseTests : IDisposable
{
    private readonly TestGame game = TestGame.Open("MenuScene");

    public void Dispose() => game.Dispose();

    private Rect RectOf(Component view, string name) =>
        game.ScreenRect(
            view.Owner.GetAll<KitButton>().First(button => button.Owner.Name == name).Owner
        );

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1440)]
    public void APopupsCloseButtonHidesTheSettingsButtonAndLeavesTheSoundButtonClear(
        int width,
        int height
    )
    {
        game.Resize(width, height);
        var (settings, sound) = (
            game.ScreenRect(game.Find("Settings")),
            game.ScreenRect(game.Find("SoundOn"))
        );

        var popup = game.OpenSettings();
        // Any guarded link would do; the tap brings up the gate while the settings stay beneath
        // it.
        game.Tap(popup, Icon.Friends);
        foreach (Component view in (Component[])[popup, game.Find<ParentGateUI>()])
        {
            var close = RectOf(view, "Close");
            // Grows the rectangle by one pixel on each side to forgive rounding: from 100 to 180
            // becomes 99 to 181.
            var widened = close with
            {
                X = close.X - 1,
                Y = close.Y - 1,
                Width = close.Width + 2,
                Height = close.Height + 2,
            };
            Assert.True(
                widened.Contains(settings.Min) && widened.Contains(settings.Max),
                $"{view}"
            );
            Assert.False(close.Overlaps(sound), $"{view}");
        }
    }
}
