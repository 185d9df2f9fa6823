/*
 * Runs the file browser in a test game on real files, so that tests can tap its rows and buttons
 * and compare the screen with the disk. The constructor writes the given entries before it opens
 * the scene, because the first listing has to find them. Rows, panels and buttons are looked up at
 * each use, so a test reads the objects of that moment. Taps, keys and selections end with Settle,
 * which lets four frames pass before the next look. Work on the disk takes real time and is waited
 * for with AwaitResult or AwaitIdle.
 */
using Pelloran.FileBrowser.Actions;
using Pelloran.FileBrowser.Dialogs;
using Pelloran.FileBrowser.Lists;
using Pelloran.FileBrowser.Model;
using Pelloran.FileBrowser.Toolbar;
using Pelloran.FileBrowser.Views;
using Pelloran.Tests.Editors;

namespace Pelloran.Tests.FileBrowser;

/// <summary>A browser on a save folder of its own. A path that ends in a slash is a folder.</summary>
public abstract class BrowserScenario : IDisposable
{
    private readonly TestMachine machine = new();

    protected BrowserScenario(string scene, params string[] entries)
    {
        Directory.CreateDirectory(PathOf(""));
        Make(entries);
        Game = TestGame.Open(scene, machine);
        Settle();
    }

    protected TestGame Game { get; }
    protected FileSystemBrowser Browser =>
        Game.Find<FileSystemBrowserUI>().data!.fileSystemBrowser.v.data!;
    protected ShowDirectoryUI Panel => Game.Find<ShowDirectoryUI>();
    protected KitButton Copy => Game.Find<BtnCopyUI>().button.Widget;
    protected KitButton Cut => Game.Find<BtnCutUI>().button.Widget;
    protected KitButton Paste => Game.Find<BtnPasteUI>().button.Widget;
    protected KitButton Delete => Game.Find<BtnDeleteUI>().button.Widget;
    protected KitButton Rename => Game.Find<BtnRenameFileUI>().button.Widget;
    protected KitButton Back => Game.Find<BtnBackWardUI>().button.Widget;
    protected KitButton Forward => Game.Find<BtnForWardUI>().button.Widget;

    /// <summary>The names in the rows, from the top.</summary>
    protected string[] Rows => Names(Game.FindAll<FileHolder>());

    protected string[] MarkedRows =>
        Names(Game.FindAll<FileHolder>(row => row.selectIndicator.Active));

    /// <summary>All that the save folder holds, as sorted paths.</summary>
    protected string[] OnDisk =>
        [
            .. Directory
                .GetFileSystemEntries(PathOf(""), "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(PathOf(""), path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Touches no disk: an empty entry gives the save folder, ".." its parent, and a slash at the
    /// end is kept, which Make relies on.
    /// </summary>
    protected string PathOf(string entry) =>
        Path.GetFullPath(Path.Join(machine.PathOf(FileSystemBrowser.SaveFolder), entry));

    /// <summary>Each file gets its own path as its content.</summary>
    protected void Make(params string[] entries)
    {
        foreach (var entry in entries)
        {
            // For "b/deep/" the directory part is the folder "b/deep" itself, for "sub/kept.txt"
            // it is "sub", so one call makes both the wanted folders and the parents of files.
            Directory.CreateDirectory(Path.GetDirectoryName(PathOf(entry))!);
            if (!entry.EndsWith('/'))
                File.WriteAllText(PathOf(entry), entry);
        }
    }

    protected void Settle() => Game.Step(frames: 4);

    protected void Tap(Component target)
    {
        Game.Tap(target);
        Settle();
    }

    /// <summary>
    /// The entry must be in view, as the list keeps rows for about a screenful only, and the name
    /// must match exactly.
    /// </summary>
    protected void TapRow(string name) =>
        Tap(Game.Find<FileHolder>(row => row.tvName.Text == name));

    protected void Hit(params Key[] keys)
    {
        // Frames pass after each key, so a dialog that one key opens is there to take the next.
        foreach (var key in keys)
        {
            Game.Hit(key);
            Settle();
        }
    }

    protected void Reload() => Tap(Panel.btnRefresh.Widget);

    protected bool Says(string text) => Game.Shows<Label>(label => label.Text == text);

    /// <summary>Adds entries to the selection, which no click can do.</summary>
    protected void Select(params string[] entries)
    {
        // The disk decides the kind, so a path where no folder exists is passed on as a file.
        foreach (var path in entries.Select(PathOf))
            Browser.selectFile(
                Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path),
                isShift: true,
                allowRemove: false
            );
        Settle();
    }

    protected void CreateFolder(string name)
    {
        Tap(Panel.btnNewFolder.Widget);
        Game.Retype(Game.Find<NewFolderUI>().edtName, name);
        Tap(Game.Find<NewFolderUI>().btnConfirm);
    }

    /// <summary>Plays the batch until a condition holds; no game time passes while the disk works.</summary>
    protected void WorkUntil(Func<bool> condition) =>
        Game.RunUntil(() =>
        {
            Game.Await(() => !Game.Shows<ActionEditProcessUpdate>(worker => worker.IsWorking));
            return condition();
        });

    protected void AwaitResult()
    {
        // The state has to be checked as well, since an ActionEdit can also be in a state other
        // than its result.
        WorkUntil(() => Browser.action.v is ActionEdit { state.v: ActionEditResult });
        Settle();
    }

    protected void AwaitIdle()
    {
        WorkUntil(() => Browser.action.v is ActionNone);
        Settle();
    }

    /// <summary>
    /// Rows are reused for other entries, so the order in which they are found need not be that on
    /// the screen; the item index gives it.
    /// </summary>
    private static string[] Names(List<FileHolder> rows) =>
        [.. rows.OrderBy(row => row.data!.ItemIndex).Select(row => row.tvName.Text)];
}
