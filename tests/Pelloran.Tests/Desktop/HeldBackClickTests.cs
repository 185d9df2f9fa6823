namespace Pelloran.Tests.Desktop;

/// <summary>
/// A tap on a row of the file browser while the window manager is too busy to answer it, as on a busy
/// machine. The manager holds the pointer back until it has dealt with the press, while the pointing
/// device's own press and release reach the window first; the file still opens once. So it does after
/// a press that the window lost, let go over another window that was given the focus, and a double tap
/// on a folder that the manager holds back shows that folder and opens nothing in it.
/// </summary>
public sealed class HeldBackClickTests
{
    // The tap as a fast hand makes it, or as a small child does.
    [WindowTheory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ATapThatTheWindowManagerHoldsBackOpensTheFileOnce(
        bool afterALostPress,
        bool childsTap
    )
    {
        using var game = LostPress.Launch();
        var (file, x, y) = LostPress.LowRow(game);
        if (afterALostPress)
            LostPress.LoseAPressToAFocusedWindow(game, x, y);
        game.MoveTo(x, y);
        BrowserWitness.AwaitTakenAndASecond(game);

        game.WhileTheWindowManagerIsStopped(() =>
        {
            if (childsTap)
                game.Taps(x, y, 1, TimeSpan.Zero);
            else
                game.Click(x, y);
        });
        AwaitLetGo(game);

        Assert.Equal(file, SceneWitness.LastSaid(game, BrowserWitness.Dialogs));
    }

    // The manager holds back both taps, for longer than the double-tap time, and the pointing
    // device's four events come before the pointer's four.
    [WindowFact]
    public void ADoubleTapOnAFolderThatTheWindowManagerHoldsBackShowsThatFolderOnly()
    {
        using var game = BrowserWitness.Launch(
            saves => Directory.CreateDirectory(Path.Join(saves, "dig", "bones")),
            LostPress.Managed
        );
        var (x, y) = SceneWitness.SpotOf(game, "dig");
        game.MoveTo(x, y);
        BrowserWitness.AwaitTakenAndASecond(game);

        game.WhileTheWindowManagerIsStopped(() =>
        {
            game.DoubleTap(x, y, TimeSpan.FromMilliseconds(150));
            Ticker.AwaitClock(game, TimeSpan.FromSeconds(1));
        });
        AwaitLetGo(game);

        Assert.Equal("dig", SceneWitness.LastSaid(game, BrowserWitness.Folder));
    }

    /// <summary>
    /// Waits until the window manager has let the pointer go on, so that the display has had the
    /// release that it held back, and the game has taken all that it then sent.
    /// </summary>
    private static void AwaitLetGo(RealGame game)
    {
        game.Await(() => !game.IsButtonDown(), "the window manager to let the pointer go on");
        BrowserWitness.AwaitTakenAndASecond(game);
    }
}
