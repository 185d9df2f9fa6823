namespace Pelloran.Serial.Recorder;

/// <summary>Saves a recording to its file: encoded on the main thread, written on a worker.</summary>
[StoredIn("Record")]
public sealed class SaveRecordTask : UpdateBehavior<SaveRecordTask.TaskData>
{
    private const float PollInterval = 1;

    private Routine? save;
    private Task lastWrite = Task.CompletedTask;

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
        var work = new Work(task);
        Begin(work);
        do
        {
            yield return Wait.Seconds(PollInterval);
        } while (!work.isDone);
        task.state.v = work.success ? TaskData.State.Success : TaskData.State.Fail;
    }

    private void Begin(Work work)
    {
        if (
            work.data.file?.FullName is not { } path
            || Encode(work.data.record, path) is not { } bytes
        )
        {
            work.isDone = true;
            return;
        }
        var files = Runtime.Files;
        // An abandoned save may still be writing, and must not finish after this one.
        lastWrite = lastWrite.ContinueWith(
            _ => work.Write(files, path, bytes),
            TaskScheduler.Default
        );
    }

    private static byte[]? Encode(DataRecord? record, string path)
    {
        try
        {
            return record?.data is null ? null : RecordWriter.Collect(record.makeBinary);
        }
        catch (ArgumentException error)
        {
            Log.Error($"Cannot encode the recording for {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>One save, as the worker and the main thread share it.</summary>
    private sealed class Work(TaskData data)
    {
        public readonly TaskData data = data;
        public volatile bool isDone;
        public volatile bool success;

        public void Write(SafeFiles files, string path, byte[] bytes)
        {
            try
            {
                files.Write(path, bytes);
                success = true;
            }
            catch (Exception error) when (SafeFiles.IsFileError(error))
            {
                Log.Error($"Cannot save the recording to {path}: {error.Message}");
            }
            finally
            {
                isDone = true;
            }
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
