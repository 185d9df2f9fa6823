namespace Pelloran.Tests.Desktop;

/// <summary>
/// A tap on a row of the file browser after the pointer has been away on another window that stands
/// over the list, with the button let go there or pressed there: the tap opens the file of the row
/// that is under the pointer, once, wherever the window library last heard of the pointer.
/// </summary>
public sealed class ReturningPointerTests
{
    public enum Away
    {
        /// <summary>A row held, the pointer moved onto the other window, which then takes the focus.</summary>
        MovedThenFocused,

        /// <summary>A row held, the other window given the focus, and the pointer moved onto it.</summary>
        FocusedThenMoved,

        /// <summary>The press begun on the other window, dragged onto a row and let go there.</summary>
        PressedThere,
    }

    // The tap as a fast hand makes it, which a frame may read whole, or as a small child does.
    [WindowTheory]
    [InlineData(Away.MovedThenFocused, false)]
    [InlineData(Away.MovedThenFocused, true)]
    [InlineData(Away.FocusedThenMoved, false)]
    [InlineData(Away.FocusedThenMoved, true)]
    [InlineData(Away.PressedThere, false)]
    [InlineData(Away.PressedThere, true)]
    public void TheTapAfterComingBackOpensTheRowUnderThePointerOnce(Away away, bool childsTap)
    {
        using var game = LostPress.Launch();
        var (held, x, y) = LostPress.LowRow(game);
        var (tapped, tapY) = LostPress.RowBelow(game, y);

        // It stands over the held row's line, to its right, so that going there scrolls nothing.
        using var other = game.OpenOtherWindow(200, 150);
        game.PlaceWindow(other.Id, x + 380, y);
        game.Focus(away == Away.PressedThere ? other.Id : null);
        switch (away)
        {
            case Away.MovedThenFocused:
                game.PressAt(x, y);
                game.MoveOver(other.Id);
                LostPress.GiveTheFocusTo(game, other.Id);
                game.LetGo();
                game.MoveTo(x, tapY);
                break;
            case Away.FocusedThenMoved:
                game.PressAt(x, y);
                LostPress.GiveTheFocusTo(game, other.Id);
                game.MoveOver(other.Id);
                game.LetGo();
                game.MoveTo(x, tapY);
                break;
            case Away.PressedThere:
                game.MoveOver(other.Id);
                game.Press();
                game.MoveTo(x, tapY);
                game.LetGo();
                break;
        }
        // What is under the pointer shows it, though the window library may not have heard of its return.
        game.Await(
            () => SceneWitness.LastSaid(game, BrowserWitness.Hovered) == tapped,
            "the row under the pointer"
        );
        if (childsTap)
            game.Taps(x, tapY, 1, TimeSpan.Zero);
        else
            game.Click(x, tapY);
        // The keys that the test waits with go where the focus is.
        game.Focus();
        BrowserWitness.AwaitTakenAndASecond(game);
        Assert.Equal(
            ((x, y), (x, tapY), tapped),
            (
                SceneWitness.SpotOf(game, held),
                SceneWitness.SpotOf(game, tapped),
                SceneWitness.LastSaid(game, BrowserWitness.Dialogs)
            )
        );
    }
}
