using Pelloran.FileBrowser.Actions;

namespace Pelloran.FileBrowser.Model;

/// <summary>Keeps the logic of the browser's action and of its display running.</summary>
public sealed class FileSystemBrowserUpdate : UpdateBehavior<FileSystemBrowser>
{
    protected override void Follow(Wiring wire, FileSystemBrowser data)
    {
        wire.Slot(data.action).Run<ActionNoneUpdate>().Run<ActionEditUpdate>();
        wire.Slot(data.show).Run<SingleShowUpdate>();
    }
}

public sealed class SingleShowUpdate : UpdateBehavior<SingleShow>
{
    protected override void Follow(Wiring wire, SingleShow data) =>
        wire.Slot(data.showDirectory).Run<ShowDirectoryUpdate>();
}

/// <summary>Reads the listing whenever it is due. Nothing polls the disk.</summary>
public sealed class ShowDirectoryUpdate : UpdateBehavior<ShowDirectory>
{
    protected override void Follow(Wiring wire, ShowDirectory data)
    {
        wire.Run<ShowDirectoryObserverUpdate>();
        wire.DirtyOn(data.state);
        wire.On(data.directory, () => LeaveFolder(data));
        wire.Slot(data.directoryHistory).Run<DirectoryHistoryUpdate>();
    }

    protected override void Step(ShowDirectory data)
    {
        if (data.state.v == ShowDirectory.State.Load)
            data.refresh();
    }

    private static void LeaveFolder(ShowDirectory shown)
    {
        shown.state.v = ShowDirectory.State.Load;
        shown.files.clear();
        // A marked selection stays, so that it can be pasted into the new folder.
        shown.findDataInParent<FileSystemBrowser>()?.OpenSelection?.clear();
    }
}

/// <summary>Where watching the disk would go. As it is, a listing is read only when asked for.</summary>
public sealed class ShowDirectoryObserverUpdate : UpdateBehavior<ShowDirectory>;

/// <summary>Records each move of the shown folder.</summary>
public sealed class DirectoryHistoryUpdate : UpdateBehavior<DirectoryHistory>
{
    protected override void Follow(Wiring wire, DirectoryHistory data)
    {
        if (data.findDataInParent<ShowDirectory>() is { } shown)
            wire.On(shown.directory, data.makeDirectoryChange);
    }
}
