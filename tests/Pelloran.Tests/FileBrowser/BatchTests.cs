/*
 * Copies, cuts and deletes real files through the browser's buttons and keys, then compares the
 * captions, the rows and the disk. BrowserScenario is given a folder "to" and three files, and the
 * content checks rely on each file holding its own relative path, which tells where a copy came
 * from. A batch starts with a selection, is marked with Copy or Cut, and is pasted in another
 * folder. PasteInto and ConfirmDelete return at the result; tests that look at the rows or go on
 * working then wait until the browser is idle.
 */
using System.Net.Sockets;
using Pelloran.FileBrowser.Dialogs;
using Pelloran.FileBrowser.Views;

namespace Pelloran.Tests.FileBrowser;

public sealed class BatchTests() : BrowserScenario("FileEdit", "to/", "a.txt", "b.txt", "c.txt")
{
    [Theory]
    [InlineData(true, "Cancel copy", "Copy success", "Cannot cut")]
    [InlineData(false, "Cancel select cut", "Cut success", "Can't copy")]
    public void AMarkedFileIsPastedElsewhereAndSelectedThere(
        bool copies,
        string marked,
        string result,
        string blocked
    )
    {
        var (own, other) = copies ? (Copy, Cut) : (Cut, Copy);
        TapRow("a.txt");
        Assert.False(Paste.Interactable);
        Tap(own);
        // Marking fixed the batch, so a tap on another file does not join it.
        TapRow("b.txt");
        Assert.Equal((marked, "a.txt"), (own.Caption.Text, Assert.Single(MarkedRows)));

        TapRow("to");
        Tap(Paste);
        AwaitResult();
        // The result stands in the caption and keeps the buttons blocked for a while: it is still
        // there after 2.7 s and gone at 3.2 s, when the pasted file is selected.
        Game.Run(2.7);
        Assert.Equal(
            (result, blocked, false),
            (own.Caption.Text, other.Caption.Text, own.Interactable)
        );
        Game.Run(0.5);

        Assert.Equal(["a.txt"], MarkedRows);
        Assert.Equal(
            ("a.txt", copies),
            (File.ReadAllText(PathOf("to/a.txt")), File.Exists(PathOf("a.txt")))
        );
        Assert.False(Paste.Interactable);
        Assert.Empty(Game.Log.Errors);
    }

    [Theory]
    [InlineData(true, "Copy b.txt fail")]
    [InlineData(false, "Cut b.txt fail")]
    public void ABatchEndsAtANameThatIsTakenAndOverwritesNothing(bool copies, string news)
    {
        Make("to/b.txt");
        // The batch goes in this order: a.txt arrives, b.txt meets the taken name, and c.txt is
        // not tried.
        Select("a.txt", "b.txt", "c.txt");
        PasteInto(copies ? Copy : Cut, "to");
        Assert.True(Says(news));
        AwaitIdle();

        Assert.Equal(["a.txt", "b.txt"], Rows.Order());
        Assert.Equal(["a.txt"], MarkedRows);
        Assert.Equal("to/b.txt", File.ReadAllText(PathOf("to/b.txt")));
    }

    [Fact]
    public void ACancelledBatchFinishesTheEntryInWorkAndNoOther()
    {
        Select("a.txt", "b.txt", "c.txt");
        Tap(Copy);
        TapRow("to");
        Game.Tap(Paste);
        // Two of three entries, b.txt included, make 0.6666667. Cancelling at this moment lets
        // b.txt finish and reports c.txt, the next one, as failed.
        WorkUntil(() => Copy.Caption.Text == "Copying b.txt (0.6666667), cancel?");
        Game.Tap(Copy);
        AwaitResult();

        Assert.Equal("Copy c.txt fail", Copy.Caption.Text);
        Assert.Equal(["a.txt", "b.txt"], Rows.Order());
    }

    [Fact]
    public void AFolderIsCopiedWholeAndItsLinksAsLinks()
    {
        Make("tree/inner/leaf.txt");
        // Leads to the folder that holds the tree, so a copy that followed it would go round
        // without end.
        Directory.CreateSymbolicLink(PathOf("tree/loop"), "..");
        Select("tree");
        PasteInto(Copy, "to");

        Assert.Equal("tree/inner/leaf.txt", File.ReadAllText(PathOf("to/tree/inner/leaf.txt")));
        Assert.Equal("..", new DirectoryInfo(PathOf("to/tree/loop")).LinkTarget);
    }

    [Fact]
    public void ANamedPipeFailsTheCopyInsteadOfHangingIt()
    {
        Make("tree/leaf.txt");
        // Reading a pipe blocks until someone writes to it, so the copy has to notice its kind
        // before opening it.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [PathOf("tree/pipe")]))
            mkfifo.WaitForExit();
        Select("tree");
        PasteInto(Copy, "to");

        Assert.Contains(Game.Log.Errors, line => line.Contains("is a pipe"));
        Assert.Empty(Directory.GetFileSystemEntries(PathOf("to")));
    }

    [Theory]
    [InlineData("to")]
    [InlineData("shortcut")]
    public void AFolderIsNotCopiedIntoItself(string way)
    {
        // Through the link the target's path does not begin with that of the folder, so comparing
        // the paths as text would not be enough. The link is new on disk, hence the reload.
        Directory.CreateSymbolicLink(PathOf("shortcut"), "to");
        Reload();
        Select("to");
        PasteInto(Copy, way);

        Assert.Contains(
            Game.Log.Errors,
            line => line.Contains("lies inside", StringComparison.Ordinal)
        );
        Assert.Empty(Directory.GetFileSystemEntries(PathOf("to")));
    }

    [Fact]
    public void ACopyThatFailsHalfwayLeavesNothingBehind()
    {
        Make("tree/leaf.txt");
        using var unreadable = new Socket(AddressFamily.Unix, SocketType.Stream, default);
        // Binding puts a socket into the tree, an entry that cannot be read as a file. Whatever
        // was copied before the failure must be removed again.
        unreadable.Bind(new UnixDomainSocketEndPoint(PathOf("tree/socket")));
        Select("tree");
        PasteInto(Copy, "to");

        Assert.Equal("Copy tree fail", Copy.Caption.Text);
        Assert.Empty(Directory.GetFileSystemEntries(PathOf("to")));
    }

    [Fact]
    public void DeleteAsksFirstAndStopsAskingWhenTheSelectionIsGone()
    {
        // Watches the browser's data; its number must go up by one when a file is selected.
        var changes = new FileSystemBrowserUISelectFilesCheckChange<Data>();
        changes.setData(Panel.data);
        var before = changes.change.v;
        TapRow("a.txt");
        Assert.Equal(before + 1, changes.change.v);

        Tap(Delete);
        Tap(Game.Find<BtnDeleteConfirmUI>().btnCancel);
        Assert.False(Game.Shows<BtnDeleteConfirmUI>());
        Tap(Delete);
        // Opens the folder while the question is on screen. That drops the selection, so the
        // question closes and a.txt stays.
        TapRow("to");
        Assert.False(Game.Shows<BtnDeleteConfirmUI>() || Delete.Interactable);
        Tap(Back);

        TapRow("b.txt");
        ConfirmDelete();
        Assert.Equal("Delete success", Delete.Caption.Text);
        AwaitIdle();
        Assert.Equal(["a.txt", "c.txt", "to"], OnDisk);
        Assert.Empty(Browser.Selection);
    }

    [Fact]
    public void DeletingAVanishedFileOrAFullFolderFails()
    {
        TapRow("a.txt");
        // Moved behind the browser's back, so its row is still there to be deleted. The move also
        // fills the folder "to", which the second half needs.
        File.Move(PathOf("a.txt"), PathOf("to/a.txt"));
        ConfirmDelete();
        Assert.Equal("Delete a.txt fail", Delete.Caption.Text);
        AwaitIdle();

        Select("to");
        ConfirmDelete();
        Assert.Equal("Delete to fail", Delete.Caption.Text);
        Assert.Contains("to/a.txt", OnDisk);
    }

    [Fact]
    public void KeysWorkTheButtonsUnlessShortcutsAreOff()
    {
        TapRow("to");
        Hit(Key.B);
        TapRow("a.txt");
        // D asks and the first C cancels; the second C marks the copy, F goes forward into the
        // folder that B left, and P pastes there.
        Hit(Key.D, Key.C, Key.C, Key.F, Key.P);
        AwaitIdle();
        Assert.Contains("to/a.txt", OnDisk);

        Hit(Key.D);
        Settings.instance.useShortKey.v = false;
        // With shortcuts off F no longer confirms, while Backspace still closes the question.
        Hit(Key.F);
        Assert.True(Game.Shows<BtnDeleteConfirmUI>());
        Hit(Key.Backspace);
        Assert.False(Game.Shows<BtnDeleteConfirmUI>());

        Settings.instance.useShortKey.v = true;
        // Here F answers the open question. The pasted copy in "to" is what is selected, so that
        // one goes and the first a.txt stays.
        Hit(Key.D, Key.F);
        AwaitIdle();
        Assert.Equal(["a.txt", "b.txt", "c.txt", "to"], OnDisk);
    }

    /// <summary>
    /// Needs the selection to be made already. Returns while the caption still shows the result, so
    /// a caller can read it.
    /// </summary>
    private void PasteInto(Button mark, string folder)
    {
        Tap(mark);
        TapRow(folder);
        Tap(Paste);
        AwaitResult();
    }

    private void ConfirmDelete()
    {
        Tap(Delete);
        Tap(Game.Find<BtnDeleteConfirmUI>().btnConfirm);
        AwaitResult();
    }
}
