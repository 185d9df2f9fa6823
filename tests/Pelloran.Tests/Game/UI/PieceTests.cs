/*
 * Checks two small pieces of the interface: a confirmation popup that runs its action only when
 * accepted, and touch blockers that keep buttons dead while one of them remains. Each test owns
 * its game and disposes it at the end.
 */
using Pelloran.Game.UI;

namespace Pelloran.Tests.Game.UI;

public class PieceTests
{
    [Fact]
    public void AConfirmationRunsItsActionOnceAndOnlyOnTheTick()
    {
        using var game = TestGame.Launch();
        var accepted = 0;
        PopupConfirm.Instance.ShowMessage(dictionaryRow: 19, () => accepted++);
        Assert.True(game.Shows<Label>(label => label.Text == "Triceratops"));
        game.Tap(game.Find("Close"));
        Assert.Equal((false, 0), (PopupConfirm.IsOpen, accepted));

        // Adding 10 rather than 1 tells the two actions apart: a total of 10 proves that the first
        // never ran and the second ran once, despite the extra Accept.
        PopupConfirm.Instance.ShowMessage("Sure?", () => accepted += 10);
        LanguageToolExtensions.LANGUAGE = TYPE_LANGUAGE.VIETNAMESE;
        Assert.True(game.Shows<Label>(label => label.Text == "Sure?"));
        game.Tap(game.Find("Tick"));
        PopupConfirm.Instance.Accept();
        Assert.Equal((false, 10), (PopupConfirm.IsOpen, accepted));
    }

    [Fact]
    public void ButtonsAreDeadUntilTheLastBlockerGoes()
    {
        using var game = TestGame.Empty();
        game.Root.WorldCamera();
        var clicks = 0;
        var button = game.Root.PixelSpace().IconButton(Icon.Play, Place.Origin, () => clicks++);
        var (first, second) = (
            game.Root.Add<PreventToolkitTouchEvent>(),
            game.Root.Add<PreventToolkitTouchEvent>()
        );

        // Disabling one blocker and destroying the other both count as its going.
        first.Enabled = false;
        game.Tap(button);
        Assert.Equal(0, clicks);
        second.DestroyNow();
        game.Tap(button);
        Assert.Equal(1, clicks);
    }
}
