using Pelloran.FileBrowser.Model;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// A press on a row of the file browser that the real window loses: another window takes the focus
/// while the button is held, and the button is let go over that window. The list does not follow the
/// pointer afterwards, and the next tap opens a file once, though the window library never heard of
/// that release.
/// </summary>
public sealed class LostPressTests
{
    private const int Files = 30;

    private static readonly VirtualScreen Managed = VirtualScreen.Usual with
    {
        WindowManager = true,
    };

    // The next tap as a fast hand makes it, which a frame may read whole, or as a small child does.
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressLetGoOverAnotherWindowLeavesTheListStillAndTheNextTapOpensAFileOnce(
        bool childsTap
    )
    {
        using var game = Launch();
        var (file, x, y) = LowRow(game);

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

    /// <summary>The browser on a save folder of more files than its list shows at once.</summary>
    private static RealGame Launch() =>
        BrowserWitness.Launch(
            folder =>
            {
                Directory.CreateDirectory(folder);
                for (var i = 0; i < Files; i++)
                    File.WriteAllText(Path.Join(folder, FileName(i)), "bones");
            },
            Managed
        );

    private static string FileName(int index) => $"bone{index:00}.txt";

    /// <summary>A file whose row shows whole in the lower half of the window, with its spot.</summary>
    private static (string File, int X, int Y) LowRow(RealGame game)
    {
        (string, int, int)? low = null;
        game.Await(() => (low = LowRowShown(game)) is not null, "a row in the lower half");
        return low!.Value;
    }

    private static (string, int, int)? LowRowShown(RealGame game)
    {
        foreach (var file in Enumerable.Range(0, Files).Select(FileName))
            if (SceneWitness.LastSaid(game, $"{SceneWitness.Spot} {file}") is not null)
                if (SceneWitness.SpotOf(game, file) is var (x, y) and (_, > 400 and < 600))
                    return (file, x, y);
        return null;
    }
}
