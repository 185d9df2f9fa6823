using Pelloran.FileBrowser.Model;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// A double click on a folder of the file browser, in the real window, as a desktop user makes one
/// by habit: it shows the folder and opens nothing in it, though the row under the pointer shows the
/// folder's first entry at once.
/// </summary>
public sealed class FolderTapTests
{
    [WindowTheory]
    [InlineData(150)]
    [InlineData(300)]
    public void ADoubleClickShowsTheFolderAndATapLaterOpensItsFirstEntryOnce(int millisecondsApart)
    {
        using var game = Launch();
        var (x, y) = SceneWitness.SpotOf(game, "dig");

        game.DoubleTap(x, y, TimeSpan.FromMilliseconds(millisecondsApart));
        AwaitTakenAndASecond(game);
        Assert.Equal(("dig", BrowserWitness.None), Shown(game));

        Ticker.AwaitClock(game, TimeSpan.FromSeconds(0.5));
        Assert.Equal((x, y), SceneWitness.SpotOf(game, "bones"));
        game.Click(x, y);
        AwaitTakenAndASecond(game);
        Assert.Equal(("dig/bones", BrowserWitness.None), Shown(game));
    }

    [WindowFact]
    public void TwoTapsASecondApartGoTwoLevels()
    {
        using var game = Launch();
        var (x, y) = SceneWitness.SpotOf(game, "dig");

        game.Click(x, y);
        AwaitTakenAndASecond(game);
        game.Click(x, y);
        AwaitTakenAndASecond(game);

        Assert.Equal(("dig/bones", BrowserWitness.None), Shown(game));
    }

    /// <summary>The browser on a save folder that holds a folder, which holds a folder with a file.</summary>
    private static RealGame Launch()
    {
        var game = new RealGame { Program = "Pelloran.Tests.dll" };
        var file = game.Machine.PathOf(
            Path.Join(FileSystemBrowser.SaveFolder, "dig/bones/skull.txt")
        );
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "skull");
        File.WriteAllText(
            game.Machine.PathOf(Path.Join(FileSystemBrowser.SaveFolder, "c.txt")),
            "c"
        );
        game.Environment[Ticker.Variable] = "1";
        game.Environment[PopupWitness.Variable] = "1";
        game.Environment[BrowserWitness.Variable] = "1";
        try
        {
            game.Launch("--scene", "FileBrowser");
            game.Await(() => Shown(game) == (".", BrowserWitness.None), "the save folder");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Once the game has taken what was sent to it, and a second of its clock has gone by.</summary>
    private static void AwaitTakenAndASecond(RealGame game)
    {
        PopupWitness.AwaitTaken(game);
        Ticker.AwaitClock(game, TimeSpan.FromSeconds(1));
    }

    private static (string?, string?) Shown(RealGame game) =>
        (
            SceneWitness.LastSaid(game, BrowserWitness.Folder),
            SceneWitness.LastSaid(game, BrowserWitness.Dialogs)
        );
}
