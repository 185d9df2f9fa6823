namespace Pelloran.FileBrowser.Actions;

/// <summary>Drops vanished entries from the selection, and the mark from an empty one.</summary>
public sealed class ActionNoneUpdate : UpdateBehavior<ActionNone>
{
    protected override void Follow(Wiring wire, ActionNone data) => wire.DirtyOn(data.selectFiles);

    protected override void Step(ActionNone data)
    {
        // Each entry keeps its first answer, so further passes leave the disk alone.
        foreach (var gone in data.selectFiles.vs.FindAll(entry => !entry.Exists))
            data.selectFiles.remove(gone);
        if (data.selectFiles.vs.Count == 0)
            data.state.v = ActionNone.State.None;
    }
}
