/*
 * Works through the batch's files in order and then replaces the process state with a result.
 * While the state is Process, Step starts a routine that hands one entry at a time to the pool and
 * polls until it is done. The routine sets the final state, which makes Step run again, refresh
 * the browser and put the success or failure in the batch. Only the routine changes the data; the
 * pool thread just returns a bool.
 */
using Pelloran.FileBrowser.Disk;
using Pelloran.FileBrowser.Model;
using State = Pelloran.FileBrowser.Actions.ActionEditProcess.State;

namespace Pelloran.FileBrowser.Actions;

/// <summary>Carries out a batch one entry at a time, each on a pool thread that touches only the disk.</summary>
public sealed class ActionEditProcessUpdate : UpdateBehavior<ActionEditProcess>
{
    private const float PollTime = 0.1f;

    /// <summary>Fails the batch once the entry in work is done.</summary>
    public bool stop;

    private Routine? processRoutine;
    private Task<bool>? work;

    /// <summary>Whether a pool thread is at the disk right now.</summary>
    public bool IsWorking => work is { IsCompleted: false };

    public override bool isShouldDisableUpdate() => false;

    protected override void Follow(Wiring wire, ActionEditProcess data) => wire.DirtyOn(data.state);

    protected override void Step(ActionEditProcess data)
    {
        if (data.findDataInParent<ActionEdit>() is not { } batch)
            return;
        if (data.state.v == State.Process)
        {
            startRoutine(ref processRoutine, TaskProcess(batch, data));
            return;
        }
        batch.findDataInParent<FileSystemBrowser>()?.refresh();
        // On failure the front of files is the entry that was not done. With A, B and C where B
        // fails, failFile is B, the result lists A at its new place, and C is not tried.
        ActionEditResult result =
            data.state.v == State.Success
                ? new ActionEditSuccess()
                : new ActionEditFail { failFile = { v = data.files.vs.FirstOrDefault() } };
        result.Outcome.Files.vs = [.. data.successFiles.vs];
        batch.state.Put(result);
    }

    private IEnumerable<Wait> TaskProcess(ActionEdit batch, ActionEditProcess process)
    {
        var (action, destDir) = (batch.action.v, batch.destDir.v);
        while (!stop && process.files.vs is [var file, ..])
        {
            work = Task.Run(() => DoWork(action, file, destDir));
            // The wait comes before the test, so even a quick entry takes one poll of 0.1 seconds.
            do yield return Wait.Seconds(PollTime);
            while (IsWorking);

            // The task has ended, so Result does not block, and DoWork turns exceptions into
            // false. Leaving here keeps the failed entry at the front.
            if (!work.Result)
                break;
            process.files.removeAt(0);
            // A deleted entry has no new place to record. For the others destDir is not null,
            // since DoWork fails without it.
            if (action != ActionEdit.Action.Delete)
                process.successFiles.add(file.At(DiskEdits.TargetOf(file, destDir!)));
        }
        // A stop during the last entry still counts as a failure, though files is then empty.
        process.state.v = stop || process.files.vs.Count > 0 ? State.Fail : State.Success;
    }

    private static bool DoWork(
        ActionEdit.Action action,
        FileSystemInfo file,
        DirectoryInfo? destDir
    )
    {
        try
        {
            if (!file.IsOnDisk())
                throw new FileNotFoundException($"file null: {file.FullName} is gone.");
            if (destDir is null || !destDir.IsOnDisk())
                throw new DirectoryNotFoundException($"destDir nul: {destDir} is gone.");

            if (action == ActionEdit.Action.Copy)
                DiskEdits.CopyInto(file, destDir);
            else if (action == ActionEdit.Action.Cut)
                DiskEdits.MoveInto(file, destDir);
            else
                DiskEdits.Delete(file);
            return true;
        }
        // Whatever went wrong, the batch has to end, or the browser would stay busy for good.
        catch (Exception error)
        {
            Log.Error($"FileExcept Error: {error.Message}");
            return false;
        }
    }
}
