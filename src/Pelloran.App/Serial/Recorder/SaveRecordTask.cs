namespace Pelloran.Serial.Recorder;

/// <summary>Saves a recording to its file: encoded on the main thread, written on a worker.</summary>
[StoredIn("Record")]
public sealed class SaveRecordTask : UpdateBehavior<SaveRecordTask.TaskData>
{
    private const float PollInterval = 1;

    private Routine? save;
    private Task<bool> lastWrite = Task.FromResult(true);

    // Switching off would pause the save for good.
    public override bool isShouldDisableUpdate() => save is not { IsRunning: true };

    protected override void Follow(Wiring wire, TaskData data) => wire.DirtyOn(data.state);

    protected override void Step(TaskData data)
    {
        if (data.state.v == TaskData.State.Save)
            startRoutine(ref save, Save(data));
        else
            destroyRoutine(save);
        Enabled = dirty || save is { IsRunning: true };
    }

    private IEnumerable<Wait> Save(TaskData task)
    {
        var work = StartWriting(task);
        do
        {
            yield return Wait.Seconds(PollInterval);
        } while (work is { IsCompleted: false });
        task.state.v = work?.Result == true ? TaskData.State.Success : TaskData.State.Fail;
    }

    private Task<bool>? StartWriting(TaskData task)
    {
        if (task is not { file.FullName: var path, record: { data: not null } record })
            return null;
        try
        {
            var (files, bytes) = (Runtime.Files, RecordWriter.Collect(record.makeBinary));
            // An abandoned save may still be writing, and must not finish after this one.
            return lastWrite = lastWrite.ContinueWith(
                _ => Write(files, path, bytes),
                TaskScheduler.Default
            );
        }
        catch (ArgumentException error)
        {
            Log.Error($"Cannot encode the recording for {path}: {error.Message}");
            return null;
        }
    }

    private static bool Write(SafeFiles files, string path, byte[] bytes)
    {
        try
        {
            files.Write(path, bytes);
            return true;
        }
        catch (Exception error) when (SafeFiles.IsFileError(error))
        {
            Log.Error($"Cannot save the recording to {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>Asks for a save: set the file and the recording, then <see cref="State.Save"/>.</summary>
    public sealed class TaskData : Data
    {
        public readonly VO<State> state = new(State.None);

        public FileInfo? file;
        public DataRecord? record;

        public enum State
        {
            None,
            Save,
            Success,
            Fail,
        }
    }
}
