namespace Pelloran.Tests.Desktop;

/// <summary>
/// A press on a row of the file browser that the real window loses: another window takes the focus
/// while the button is held, and the button is let go over that window. The list does not follow the
/// pointer afterwards, and the next tap opens a file once, though the window library never heard of
/// that release.
/// </summary>
public sealed class LostPressTests
{
    // The next tap as a fast hand makes it, which a frame may read whole, or as a small child does.
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressLetGoOverAnotherWindowLeavesTheListStillAndTheNextTapOpensAFileOnce(
        bool childsTap
    )
    {
        using var game = LostPress.Launch();
        var (file, x, y) = LostPress.LowRow(game);

        LostPress.LoseAPressToAFocusedWindow(
            game,
            x,
            y,
            () =>
            {
                for (var step = 1; step <= 5; step++)
                    game.MoveTo(x, y - step * 70);
            }
        );
        Assert.Equal((x, y), SceneWitness.SpotOf(game, file));

        if (childsTap)
            game.Taps(x, y, 1, TimeSpan.Zero);
        else
            game.Click(x, y);
        BrowserWitness.AwaitTakenAndASecond(game);
        Assert.Equal(file, SceneWitness.LastSaid(game, BrowserWitness.Dialogs));
    }
}
