namespace Pelloran.Tests.Desktop;

/// <summary>
/// After a press that the real window lost, and that was let go over another window, the window
/// library drops the next press as a repeat of the lost one and reports only its release. The window
/// makes the press up itself: as it sees the real button go down, so that the press can drag the file
/// list; and from the release alone, when a frame reads a whole quick tap. It makes up none for a press
/// on another window that stands over the list.
/// </summary>
public sealed class DroppedPressTests
{
    private const int DragStep = 30;
    private const int DragSteps = 5;

    [WindowFact]
    public void APressSeenDownDragsTheListAndOpensNothing()
    {
        using var game = LostPress.Launch();
        var (file, x, y) = LostPress.LowRow(game);
        LostPress.LoseAPressElsewhere(game, x, y);

        game.PressAt(x, y);
        // The game has had frames with the button down before the pointer moves.
        PopupWitness.AwaitTaken(game);
        for (var step = 1; step <= DragSteps; step++)
            game.MoveTo(x, y - step * DragStep);
        // Held still a while, the list glides on no further once let go.
        BrowserWitness.AwaitTakenAndASecond(game);
        game.LetGo();
        BrowserWitness.AwaitTakenAndASecond(game);

        Assert.Equal(
            ((x, y - DragSteps * DragStep), BrowserWitness.None),
            (SceneWitness.SpotOf(game, file), SceneWitness.LastSaid(game, BrowserWitness.Dialogs))
        );
    }

    // A tap as a fast hand makes it, or as a small child does.
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuickTapThatAFrameReadsWholeOpensTheFileUnderThePointer(bool childsTap)
    {
        var tappedFile = "";
        using var game = LostPress.Launch(game => tappedFile = WholeTapFrame.Prepare(game));
        var (_, x, y) = LostPress.LowRow(game);
        LostPress.LoseAPressElsewhere(game, x, y);
        var (tapped, tapY) = LostPress.RowBelow(game, y);

        game.MoveTo(x, tapY);
        game.Hit(WholeTapFrame.KeyName);
        SlowFrame.Await(game, WholeTapFrame.Began);
        if (childsTap)
            game.Taps(x, tapY, 1, TimeSpan.Zero);
        else
            game.Click(x, tapY);
        WholeTapFrame.SayTapped(tappedFile);
        SlowFrame.Await(game, WholeTapFrame.Ended);
        BrowserWitness.AwaitTakenAndASecond(game);

        Assert.Equal(tapped, SceneWitness.LastSaid(game, BrowserWitness.Dialogs));
    }

    [WindowFact]
    public void APressOnAnotherWindowOverTheListReachesNothingAndTheNextTapOpensAFile()
    {
        using var game = LostPress.Launch();
        var (_, x, y) = LostPress.LowRow(game);
        var (tapped, tapY) = LostPress.RowBelow(game, y);
        using var other = game.OpenOtherWindow(200, 150);
        game.PlaceWindow(other.Id, x + 380, y);
        game.Focus();
        // The window library hears nothing more of the pointer once the other window is activated.
        game.PressAt(x, y);
        game.MoveOver(other.Id);
        LostPress.GiveTheFocusTo(game, other.Id);
        var deeds = SceneWitness.DeedsOf(game);
        game.LetGo();

        game.Taps(x + 380, y, 1, TimeSpan.Zero);
        game.Taps(x, tapY, 1, TimeSpan.Zero);
        game.Await(
            () => SceneWitness.LastSaid(game, BrowserWitness.Dialogs) == tapped,
            "the file under the pointer"
        );
        Assert.Equal(deeds + 1, SceneWitness.DeedsOf(game));
    }
}
