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

        game.PressAt(x, y);
        using (var other = game.OpenOtherWindow(200, 150))
        {
            game.Focus(other.Id);
            game.Await(
                () => SceneWitness.LastSaid(game, SceneWitness.Focused) == "no",
                "the focus gone to the other window"
            );
            game.MoveOver(other.Id);
            game.LetGo();
            for (var step = 1; step <= 5; step++)
                game.MoveTo(x, y - step * 70);
            game.Focus();
            BrowserWitness.AwaitTakenAndASecond(game);
        }
        Assert.Equal((x, y), SceneWitness.SpotOf(game, file));

        if (childsTap)
            game.Taps(x, y, 1, TimeSpan.Zero);
        else
            game.Click(x, y);
        BrowserWitness.AwaitTakenAndASecond(game);
        Assert.Equal(file, SceneWitness.LastSaid(game, BrowserWitness.Dialogs));
    }
}
