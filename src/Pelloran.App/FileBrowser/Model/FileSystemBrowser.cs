using Pelloran.FileBrowser.Actions;
using Pelloran.FileBrowser.Disk;
using Action = Pelloran.FileBrowser.Actions.Action;

namespace Pelloran.FileBrowser.Model;

/// <summary>The root of a file browser: the folder that it shows and what it is doing.</summary>
public sealed class FileSystemBrowser : Data
{
    /// <summary>The browser starts here, below the data folder, if there is such a folder.</summary>
    public const string SaveFolder = "SaveGame";
    public const string DatabaseFolder = "Database";

    /// <summary>The kinds of file to list, such as ".txt", in lower case; none lists them all.</summary>
    public readonly LO<string> extensions = new();

    /// <summary>Takes the clicks on files, which otherwise select them.</summary>
    public readonly VO<OnClickFile?> onClickFile = new();
    public readonly VD<Action> action = new(new ActionNone());
    public readonly VD<Show> show = new(new SingleShow());

    public delegate void OnClickFile(FileInfo file);

    /// <summary>The selected entries; none while a batch runs or shows its result.</summary>
    public IReadOnlyList<FileSystemInfo> Selection =>
        (action.v as ActionNone)?.selectFiles.vs ?? [];

    /// <summary>The selection, unless a cut or copy mark or a batch has frozen it.</summary>
    public LO<FileSystemInfo>? OpenSelection =>
        action.v is ActionNone { state.v: ActionNone.State.None } idle ? idle.selectFiles : null;

    private ShowDirectory? Shown => (show.v as SingleShow)?.showDirectory.v;

    /// <summary>Selects an entry alone or, with shift, as well; or lets go of one that is selected.</summary>
    public void selectFile(FileSystemInfo file, bool isShift, bool allowRemove)
    {
        if (OpenSelection is not { } selection)
            return;
        var match = selection.Match(file);
        if (match is not null && !allowRemove)
            return;
        if (!isShift)
            selection.clear();
        if (match is null)
            selection.add(file);
        else
            selection.remove(match);
    }

    /// <summary>Has the shown folder read again.</summary>
    public void refresh() => Shown?.state.v = ShowDirectory.State.Load;

    public DirectoryInfo? getCurrentDirectory() => Shown?.directory.v;

    public void changeCurrentDirectory(DirectoryInfo directory) => Shown?.directory.v = directory;

    /// <summary>Starts a batch on the selection, with the shown folder as its target.</summary>
    public void StartBatch(ActionEdit.Action kind) =>
        action.Put(
            new ActionEdit
            {
                action = { v = kind },
                files = { vs = [.. Selection] },
                destDir = { v = getCurrentDirectory() },
            }
        );
}
