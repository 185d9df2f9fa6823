/*
 * Checks the two dialogs that ask for a name, the one for a new folder and the one for renaming,
 * in the scene where a tap on a file marks it. Renaming works on the marked entry, so a test marks
 * one before it calls RenameTo. Refused names are checked three ways: by the message shown, by the
 * dialog staying open, and by the disk still matching Untouched.
 */
using Pelloran.FileBrowser.Dialogs;
using Pelloran.Tests.Editors;

namespace Pelloran.Tests.FileBrowser;

public sealed class NameDialogTests()
    : BrowserScenario("FileEdit", "sub/kept.txt", "a.txt", "b.txt")
{
    private const string RenameError = "Erorr, cannot rename file";

    /// <summary>
    /// The constructor's entries as OnDisk gives them, with "sub" as an entry of its own and in the
    /// same ordinal order.
    /// </summary>
    private static readonly string[] Untouched = ["a.txt", "b.txt", "sub", "sub/kept.txt"];

    [Fact]
    public void ANewFolderIsSelectedAndCanBeRenamedWithItsContents()
    {
        // The spaces must survive, as names are taken as typed and not trimmed.
        CreateFolder(" new ");
        Assert.Equal([" new "], MarkedRows);
        Assert.True(Says("create file success"));

        Make(" new /inside.txt");
        RenameTo("old");
        Assert.Equal(["old"], MarkedRows);
        Assert.Contains("old/inside.txt", OnDisk);
        Assert.False(Game.Shows<NewFolderUI>() || Game.Shows<RenameFileUI>());
    }

    [Fact]
    public void TheRenameDialogStartsWithTheNameOfTheEntrySelectedLast()
    {
        TapRow("a.txt");
        Tap(Rename);
        Assert.Equal("a.txt", Game.Find<RenameFileUI>().edtName.Text);
        Browser.OpenSelection!.clear();
        // The dialog was not closed, so the next tap on Rename has to replace the name in it.
        Select("b.txt");
        Tap(Rename);
        Assert.Equal("b.txt", Game.Find<RenameFileUI>().edtName.Text);

        RenameTo("c.txt");
        // Each file was made with its own path as content, so this shows that "b.txt" was moved
        // and not "a.txt".
        Assert.Equal("b.txt", File.ReadAllText(PathOf("c.txt")));
        Assert.True(Says("rename file success"));
    }

    /// <summary>
    /// The first four are refused as names; "a.txt" is a valid name but is already taken by a file.
    /// </summary>
    [Theory]
    [InlineData("", "File name not correct")]
    [InlineData("x/y", "File name not correct")]
    [InlineData(".", "File name not correct")]
    [InlineData("..", "File name not correct")]
    [InlineData("a.txt", "create file error")]
    public void ABadFolderNameIsRefusedAndTheDialogStays(string name, string toast)
    {
        CreateFolder(name);

        Assert.True(Says(toast));
        Assert.Equal(name, Game.Find<NewFolderUI>().edtName.Text);
        Assert.Equal(Untouched, OnDisk);
    }

    /// <summary>
    /// Besides an empty name these are a taken file name, a taken folder name, and paths that would
    /// move the file out of its folder.
    /// </summary>
    [Theory]
    [InlineData("", "Error, empty name")]
    [InlineData("b.txt", RenameError)]
    [InlineData("sub", RenameError)]
    [InlineData("../x", RenameError)]
    [InlineData("sub/x", RenameError)]
    [InlineData("/x", RenameError)]
    [InlineData("..", RenameError)]
    public void ABadNewNameMovesNothing(string name, string toast)
    {
        TapRow("a.txt");
        RenameTo(name);

        Assert.True(Says(toast) && Game.Shows<RenameFileUI>());
        Assert.Equal(Untouched, OnDisk);
    }

    [Fact]
    public void ANewFolderDoesNotBringItsVanishedParentBack()
    {
        TapRow("sub");
        Directory.Delete(PathOf("sub"), recursive: true);
        // Directory.CreateDirectory makes missing parents too, so without a check of its own the
        // browser would recreate "sub" here.
        CreateFolder("new");

        Assert.True(Says("create file error"));
        Assert.Equal(["a.txt", "b.txt"], OnDisk);
    }

    [Fact]
    public void WhileANameIsTypedOnlyEscapeActs()
    {
        TapRow("a.txt");
        // D goes down before the dialog opens and comes up while it is open, so a key held across
        // the opening is covered too.
        Game.Runtime.Input.SetKey(Key.D, down: true);
        Tap(Rename);
        Game.Runtime.Input.SetKey(Key.D, down: false);
        // Hit sends keys without text, so of these only Backspace changes the field, from "a.txt"
        // to "a.tx".
        Hit(Key.P, Key.D, Key.F, Key.O, Key.C, Key.Backspace);
        Assert.Equal("a.tx", Game.Find<RenameFileUI>().edtName.Text);
        Assert.False(Game.Shows<BtnDeleteConfirmUI>());

        Hit(Key.Escape);
        Assert.False(Game.Shows<RenameFileUI>());
        Assert.Equal(Untouched, OnDisk);

        // With nothing to rename, the same key asks for a new folder.
        TapRow("a.txt");
        Hit(Key.N);
        Game.Type("pdf");
        Hit(Key.Return, Key.O);
        Assert.Equal(["pdf"], MarkedRows);
    }

    private void RenameTo(string name)
    {
        Tap(Rename);
        Game.Retype(Game.Find<RenameFileUI>().edtName, name);
        Tap(Game.Find<RenameFileUI>().btnConfirm);
    }
}
