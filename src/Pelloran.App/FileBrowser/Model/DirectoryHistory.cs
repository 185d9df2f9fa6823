namespace Pelloran.FileBrowser.Model;

/// <summary>The moves of a shown folder, for Back and Forward to step through.</summary>
public sealed class DirectoryHistory : Data
{
    private const int BeforeTheFirst = -1;

    /// <summary>False while a step moves the folder, so that the step is not recorded itself.</summary>
    public readonly VO<bool> isActive = new(true);
    public readonly LD<DirectoryChange> history = new();

    /// <summary>The index of the last change in effect.</summary>
    public readonly VO<int> position = new(BeforeTheFirst);

    public enum Operation
    {
        Undo,
        Redo,
    }

    public bool Allows(Operation operation) =>
        operation == Operation.Undo
            ? position.v > BeforeTheFirst
            : position.v < history.vs.Count - 1;

    /// <summary>Records a move, in place of all that lay ahead.</summary>
    public void makeDirectoryChange(DirectoryInfo? oldValue, DirectoryInfo? newValue)
    {
        if (!isActive.v)
            return;
        clearFuture();
        position.v++;
        history.Put(
            new DirectoryChange
            {
                oldDir = { v = oldValue },
                newDir = { v = newValue },
                position = { v = position.v },
                time = { v = Global.getRealTimeInMiliSeconds() },
            }
        );
    }

    public void processUndoRedo(Operation operation)
    {
        if (!isActive.v)
        {
            Log.Error("Why history isn't active");
            return;
        }
        isActive.v = false;
        if (operation == Operation.Undo)
            processUndo();
        else
            processRedo();
        isActive.v = true;
    }

    public void reset()
    {
        isActive.v = true;
        history.clear();
        position.v = BeforeTheFirst;
    }

    private void clearFuture() => history.remove(position.v + 1, history.vs.Count - position.v - 1);

    private void processUndo()
    {
        Log.Debug("processUndo");
        if (Allows(Operation.Undo))
            MoveTo(history.vs[position.v--].oldDir.v);
        else
            Log.Error($"Cannot undo: {position.v - 1}, {position.v}");
    }

    private void processRedo()
    {
        Log.Debug("processRedo");
        if (Allows(Operation.Redo))
            MoveTo(history.vs[++position.v].newDir.v);
        else
            Log.Error($"Cannot redo: {position.v + 1}, {position.v}");
    }

    private void MoveTo(DirectoryInfo? folder) =>
        findDataInParent<ShowDirectory>()?.directory.v = folder;
}
