using Pelloran.FileBrowser.Model;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// A double click on a folder of the file browser, in the real window, as a desktop user makes one
/// by habit: it shows the folder and opens nothing in it, though the row under the pointer shows the
/// folder's first entry at once. On a segment of the path bar it shows that segment's folder, though
/// the bar then slides another segment under the pointer.
/// </summary>
public sealed class FolderTapTests
{
    /// <summary>Deep enough that the path bar overflows the window in its last folder.</summary>
    private const string Deepest = "deep/a/b/c/d/e/f/g/h/i/j/k/l/m/n";

    [WindowTheory]
    [InlineData(150)]
    [InlineData(300)]
    public void ADoubleClickShowsTheFolderAndATapLaterOpensItsFirstEntryOnce(int millisecondsApart)
    {
        using var game = Launch();
        var (x, y) = SceneWitness.SpotOf(game, "dig");

        game.DoubleTap(x, y, TimeSpan.FromMilliseconds(millisecondsApart));
        BrowserWitness.AwaitTakenAndASecond(game);
        Assert.Equal(("dig", BrowserWitness.None), Shown(game));

        Ticker.AwaitClock(game, TimeSpan.FromSeconds(0.5));
        Assert.Equal((x, y), SceneWitness.SpotOf(game, "bones"));
        game.Click(x, y);
        BrowserWitness.AwaitTakenAndASecond(game);
        Assert.Equal(("dig/bones", BrowserWitness.None), Shown(game));
    }

    [WindowFact]
    public void TwoTapsASecondApartGoTwoLevels()
    {
        using var game = Launch();
        var (x, y) = SceneWitness.SpotOf(game, "dig");

        game.Click(x, y);
        BrowserWitness.AwaitTakenAndASecond(game);
        game.Click(x, y);
        BrowserWitness.AwaitTakenAndASecond(game);

        Assert.Equal(("dig/bones", BrowserWitness.None), Shown(game));
    }

    // Going back up to a folder whose path fits, the bar scrolls back to its start at once, and
    // the segment of a folder further up comes under the pointer for the second press.
    [WindowTheory]
    [InlineData(1, 0)]
    [InlineData(2, 120)]
    [InlineData(2, 300)]
    public void TappingASegmentOfAPathBarWheeledToItsEndShowsItsFolder(
        int taps,
        int millisecondsApart
    )
    {
        using var game = BrowserWitness.Launch(saves =>
            Directory.CreateDirectory(Path.Join(saves, Deepest))
        );
        string? shown = null;
        foreach (var folder in Deepest.Split('/'))
        {
            var (x, y) = SceneWitness.SpotOf(game, folder);
            game.Click(x, y);
            BrowserWitness.AwaitTakenAndASecond(game);
            shown = shown is null ? folder : $"{shown}/{folder}";
            Assert.Equal((shown, BrowserWitness.None), Shown(game));
        }
        Assert.NotEqual("fits", SceneWitness.LastSaid(game, BrowserWitness.Bar));
        var (rootX, rootY) = BrowserWitness.SegmentOf(game, "/");
        game.Wheel(rootX, rootY, notches: 10);
        game.Await(
            () => SceneWitness.LastSaid(game, BrowserWitness.Bar) == "end",
            "the path bar at its end"
        );

        var (segmentX, segmentY) = BrowserWitness.SegmentOf(game, "e");
        var deeds = SceneWitness.DeedsOf(game);
        game.Taps(segmentX, segmentY, taps, TimeSpan.FromMilliseconds(millisecondsApart));
        BrowserWitness.AwaitTakenAndASecond(game);

        // The key sent after the taps is a deed of its own.
        Assert.True(
            SceneWitness.DeedsOf(game) == deeds + 2,
            $"The game took {taps} taps {millisecondsApart} ms apart for more than one."
        );
        Assert.Equal(("deep/a/b/c/d/e", BrowserWitness.None), Shown(game));
    }

    /// <summary>The browser on a save folder that holds a folder, which holds a folder with a file.</summary>
    private static RealGame Launch() =>
        BrowserWitness.Launch(saves =>
        {
            Directory.CreateDirectory(Path.Join(saves, "dig/bones"));
            File.WriteAllText(Path.Join(saves, "dig/bones/skull.txt"), "skull");
            File.WriteAllText(Path.Join(saves, "c.txt"), "c");
        });

    private static (string?, string?) Shown(RealGame game) =>
        (
            SceneWitness.LastSaid(game, BrowserWitness.Folder),
            SceneWitness.LastSaid(game, BrowserWitness.Dialogs)
        );
}
