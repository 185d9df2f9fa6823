using Pelloran.FileBrowser.Dialogs;
using Pelloran.FileBrowser.Lists;
using Pelloran.Tests.Kit;

namespace Pelloran.Tests.FileBrowser;

/// <summary>A row that comes to show another entry takes no quick second press.</summary>
public sealed class QuickTapTests() : BrowserScenario("FileBrowser", "dig/bones/skull.txt", "c.txt")
{
    private string Shown =>
        Path.GetRelativePath(PathOf(""), Browser.getCurrentDirectory()!.FullName)
            .Replace('\\', '/');

    // The presses on the row of the only folder, in seconds from the first, and what then shows.
    // Each press is held 60 ms, so 0.21 and 0.36 s are double taps with 0.15 and 0.3 s between
    // release and press. The folder holds a folder, which holds a file.
    [Theory]
    [InlineData(new[] { 0, 0.21 }, "dig", null)]
    [InlineData(new[] { 0, 0.36 }, "dig", null)]
    [InlineData(new[] { 0, 0.21, 0.42 }, "dig", null)]
    [InlineData(new[] { 0, 0.21, 1.71 }, "dig/bones", null)]
    [InlineData(new[] { 0, 0.36, 1.86 }, "dig/bones", null)]
    [InlineData(new[] { 0, 1.0 }, "dig/bones", null)]
    [InlineData(new[] { 0, 1.0, 1.21 }, "dig/bones", null)]
    [InlineData(new[] { 0, 1.0, 1.36 }, "dig/bones", null)]
    [InlineData(new[] { 0, 1.0, 1.36, 2.86 }, "dig/bones", "dig/bones/skull.txt")]
    [InlineData(new[] { 0, 1.0, 2.0 }, "dig/bones", "dig/bones/skull.txt")]
    public void ADoubleClickOnAFolderShowsItAndOpensNothingInIt(
        double[] presses,
        string shown,
        string? dialog
    )
    {
        var point = Game.PointOf(Game.Find<FileHolder>(row => row.tvName.Text == "dig"));

        Game.Taps([.. presses.Select(at => (at, point))]);
        Settle();

        Assert.Equal(shown, Shown);
        Assert.Equal(
            dialog is null ? [] : [PathOf(dialog)],
            Game.FindAll<FileDialog>().Select(each => each.tvFile.Text)
        );
    }

    [Fact]
    public void APathSegmentThatKeepsItsFolderTakesAQuickSecondPress()
    {
        TapRow("dig");
        Game.Run(1);
        var (save, parent) = (Segment("SaveGame"), Segment(Path.GetFileName(PathOf("..")!)));

        // Either side of the border between the save folder's segment and its parent's.
        Game.Taps((0, Side(save, left: true)), (0.21, Side(parent, left: false)));
        Settle();

        Assert.Equal("..", Shown);
    }

    private BtnPathHolder Segment(string folder) =>
        Game.Find<BtnPathHolder>(each => each.data?.dir.v?.Name == folder);

    private Vector2 Side(Component segment, bool left)
    {
        var (owner, inset) = (segment.Owner, 4);
        var bounds = owner.Bounds;
        var x = left ? bounds.Left + inset : bounds.Right - inset;
        return Game
            .Runtime.Stage.CameraOf(owner)!
            .WorldToScreen(owner.ToWorld(new Vector2(x, bounds.Center.Y)));
    }
}

/// <summary>Quick taps on a row that keeps its entry all count.</summary>
public sealed class MarkingTapTests() : BrowserScenario("FileEdit", "a.txt", "b.txt")
{
    [Theory]
    [InlineData(new[] { 0, 0.21 }, new string[0])]
    [InlineData(new[] { 0, 0.21, 0.42 }, new[] { "a.txt" })]
    public void EachQuickTapOnAFileMarksOrUnmarksIt(double[] presses, string[] marked)
    {
        var point = Game.PointOf(Game.Find<FileHolder>(row => row.tvName.Text == "a.txt"));

        Game.Taps([.. presses.Select(at => (at, point))]);
        Settle();

        Assert.Equal(marked, Browser.Selection.Select(entry => entry.Name));
    }

    [Fact]
    public void AQuickSecondTapCountsThoughTheFolderWasReadAgainBetween()
    {
        var row = Game.Find<FileHolder>(row => row.tvName.Text == "a.txt");
        var (point, entry) = (Game.PointOf(row), row.data!.file.v);
        var start = Game.WallClock.GetTimestamp();

        Game.Taps((0, point));
        Panel.onClickBtnRefresh();
        Game.RunUntil(() => row.data!.file.v != entry, within: 0.1);
        Assert.Equal("a.txt", row.tvName.Text);
        Game.Taps((0.21 - Game.WallClock.GetElapsedTime(start).TotalSeconds, point));
        Settle();

        Assert.Empty(Browser.Selection);
    }

    [Fact]
    public void RenewingARowAllocatesNothing()
    {
        var row = Game.Find<FileHolder>(row => row.tvName.Text == "a.txt").Owner;
        PointerTarget[] targets = [.. row.GetAll<PointerTarget>(includeInactive: true)];
        // Its button, among the objects of its pictures and texts.
        Assert.NotEmpty(targets);
        Assert.True(row.Children.Count > 1);
        PointerTarget.RenewAll(row);
        var versions = targets.Select(target => target.Version + 1).ToList();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PointerTarget.RenewAll(row);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(versions, targets.Select(target => target.Version));
    }
}
