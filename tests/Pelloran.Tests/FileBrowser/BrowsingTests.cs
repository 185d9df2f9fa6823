/*
 * Covers looking around in the browser: sorting, filtering, history, the path bar, opening a file
 * or folder, and long lists. Each test starts in a save folder with one folder and three files,
 * whose names mix upper and lower case so that the rules for case show up. Changes made to the
 * disk behind the browser's back appear after Reload, so tests that make them call it before they
 * look at the rows.
 */
using System.Globalization;
using Pelloran.Editors.Values;
using Pelloran.FileBrowser.Dialogs;
using Pelloran.FileBrowser.Lists;
using Pelloran.FileBrowser.Model;
using Pelloran.Tests.Editors;

namespace Pelloran.Tests.FileBrowser;

public sealed class BrowsingTests()
    : BrowserScenario("FileBrowser", "b/deep/", "a.TXT", "c.png", "Data.bin")
{
    private string Shown => Browser.getCurrentDirectory()!.Name;

    [Fact]
    public void FoldersComeFirstUntilTheListIsSortedOrFiltered()
    {
        var (sort, filter) = (
            Game.Find<RequestChangeEnumUI>().drValues,
            Game.Find<RequestChangeStringUI>().edtValue
        );
        Assert.Equal("b", Rows[0]);

        Game.Pick(sort, "Name");
        // Letter case is ignored and the folder takes its place among the files; by character code
        // "Data.bin" would come first.
        Assert.Equal(["a.TXT", "b", "c.png", "Data.bin"], Rows);
        Game.Pick(sort, "Kind");
        // Sorted by extension without regard to case: none, bin, png, TXT.
        Assert.Equal(["b", "Data.bin", "c.png", "a.TXT"], Rows);

        // An old date on one file proves that the oldest comes first; the others were all made
        // moments ago.
        File.SetCreationTime(PathOf("c.png"), new DateTime(2001, 1, 1));
        Reload();
        Game.Pick(sort, "Time");
        Assert.Equal("c.png", Rows[0]);

        Game.Enter(filter, "Da");
        Assert.Equal(["Data.bin"], Rows);
        // Unlike sorting, the filter minds letter case, so "da" does not find "Data.bin".
        Game.Enter(filter, "da");
        Assert.True(Says("Don't have any files"));
        // Row data may outlive the entries it showed, and then has to carry the index -1.
        Assert.All(
            Game.Find<FileAdapter>().data!.holders.vs,
            row => Assert.Equal(-1, row.ItemIndex)
        );

        Settings.instance.language.v = Language.Type.vi;
        Game.Run(0.3);
        Assert.True(Says("Không có file nào cả") && Says("Giờ") && Says("Dán"));
        Assert.Empty(Game.Log.Errors);
    }

    [Fact]
    public void OnlyFilesOfTheWantedKindsAreListed()
    {
        // Only ".txt" matches: a file's extension is compared in lower case with the wanted text
        // as given, so "png" fails for want of a dot and ".BIN" for its capitals. Folders are
        // listed regardless.
        Browser.extensions.add([".txt", "png", ".BIN"]);
        Reload();
        Assert.Equal(["b", "a.TXT"], Rows);
    }

    [Fact]
    public void BackForwardAndThePathBarMoveThroughTheFolders()
    {
        Assert.False(Back.Interactable || Forward.Interactable);
        TapRow("b");
        TapRow("deep");
        Tap(Back);
        Assert.Equal(["deep"], Rows);
        Tap(Back);
        Assert.Equal((FileSystemBrowser.SaveFolder, false), (Shown, Back.Interactable));
        // One step forward leads to "b", and "deep" is still ahead of it.
        Tap(Forward);
        Assert.Equal(("b", true), (Shown, Forward.Interactable));

        var segment = Game.Find<BtnPathHolder>(each => each.tvPath.Text == "  SaveGame  >");
        Tap(segment);
        Tap(segment);
        Assert.Equal((4, false), (Rows.Length, Forward.Interactable));
        Assert.Equal(
            [segment],
            Game.FindAll<BtnPathHolder>(each => each.tvPath.Color == BtnPathHolder.BoldColor)
        );
        // The first tap on the segment left "b" and dropped the way forward. The second, on the
        // folder already shown, added no step, so a single Back is enough to return.
        Tap(Back);
        Assert.Equal("b", Shown);
    }

    [Fact]
    public void AVanishedFolderIsReportedUntilItIsBack()
    {
        TapRow("b");
        Directory.Delete(PathOf("b"), recursive: true);
        Reload();
        Assert.True(Says("The directory cannot be accessed"));

        Make("b/new.txt");
        Reload();
        Assert.False(Says("The directory cannot be accessed"));
        Assert.Equal(["new.txt"], Rows);
    }

    [Fact]
    public void AFileClickShowsItsPathAndNeitherSelectsNorDoKeysAct()
    {
        TapRow("c.png");
        Assert.Equal(PathOf("c.png"), Game.Find<FileDialog>().tvFile.Text);
        Tap(Game.Find<FileDialog>().btnBack);
        Hit(Key.N);

        Assert.False(Game.Shows<FileDialog>() || Game.Shows<NewFolderUI>());
        Assert.Empty(Browser.Selection);
    }

    [Theory]
    [InlineData("Linux 6", "xdg-open")]
    [InlineData("Mac OS 14", "open")]
    public void TheFileManagerGetsThePathAsOneArgument(string system, string program)
    {
        // A shell would split this name at the spaces and expand the part after the dollar sign,
        // so it arrives whole only if it is passed as a plain argument.
        const string Name = "x' -a $(y)";
        Game.Machine.Device.SystemDescription = system;
        Make(Name + "/");
        Reload();
        TapRow(Name);
        Tap(Panel.btnShowExplorer.Widget);

        var started = Assert.Single(Game.Machine.Launches.Started);
        Assert.Equal((program, PathOf(Name)), (started.Program, Assert.Single(started.Arguments)));
    }

    [Fact]
    public void AHundredThousandEntriesScrollWithAScreenfulOfRows()
    {
        // Handed to the listing, as writing that many files would take longer than all other tests.
        var files = Enumerable.Range(0, 100_000).Select(index => new FileInfo(PathOf($"{index}")));
        Panel.data!.showDirectory.v.data!.files.copyList([.. files]);
        Settle();
        var adapter = Game.Find<FileAdapter>();

        // The wheel acts on what lies under the pointer, so the pointer goes to the list first.
        Game.Move(Game.PointOf(adapter.list));
        Game.Wheel(-50);
        Assert.InRange(int.Parse(Rows[0], CultureInfo.InvariantCulture), 50, 100);
        // Far more than the list is long, so the scroll has to stop at the last entry.
        Game.Wheel(-1e6f);
        Settle();

        Assert.Equal("99999", Rows[^1]);
        Assert.InRange(adapter.data!.holders.vs.Count, 7, 10);
    }

    /// <summary>
    /// Units step by 1024, so 1,500,000 bytes are 1.43 MB. The smallest long is -8 times 2 to the
    /// 60th and has no positive counterpart in a long, so taking its absolute value as one would
    /// overflow. The comma is replaced because the decimal sign depends on the culture.
    /// </summary>
    [Theory]
    [InlineData(0, "0 B")]
    [InlineData(1023, "1023 B")]
    [InlineData(1024, "1 KB")]
    [InlineData(1_500_000, "1.43 MB")]
    [InlineData(long.MinValue, "-8 EB")]
    public void SizesAreShownInTheLargestUnit(long bytes, string text) =>
        Assert.Equal(text, FileHolder.GetBytesReadable(bytes).Replace(',', '.'));
}
