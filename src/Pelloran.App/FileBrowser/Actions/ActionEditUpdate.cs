namespace Pelloran.FileBrowser.Actions;

/// <summary>Gives each state of a batch its logic.</summary>
public sealed class ActionEditUpdate : UpdateBehavior<ActionEdit>
{
    protected override void Follow(Wiring wire, ActionEdit data) =>
        wire.Slot(data.state)
            .Run<ActionEditStartUpdate>()
            .Run<ActionEditProcessUpdate>()
            .Run<ActionEditSuccessUpdate>()
            .Run<ActionEditFailUpdate>();
}

/// <summary>Sets the batch going as soon as it is bound, so that no frame sees it start.</summary>
public sealed class ActionEditStartUpdate : UpdateBehavior<ActionEditStart>
{
    protected override void Step(ActionEditStart data)
    {
        if (data.findDataInParent<ActionEdit>() is { } batch)
            batch.state.Put(new ActionEditProcess { files = { vs = [.. batch.files.vs] } });
    }
}
