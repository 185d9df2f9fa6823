namespace Pelloran.Serial.Recorder;

/// <summary>Saves a recording to its file: encoded on the main thread, written on a worker.</summary>
[StoredIn("Record")]
public sealed class SaveRecordTask : UpdateBehavior<SaveRecordTask.TaskData>
{
    private const float PollInterval = 1;

    private Routine? save;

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

    private static IEnumerable<Wait> Save(TaskData task)
    {
        var work = StartWriting(task);
        do
        {
            yield return Wait.Seconds(PollInterval);
        } while (work is { IsCompleted: false });
        task.state.v = work?.Result == true ? TaskData.State.Success : TaskData.State.Fail;
    }

    private static Task<bool>? StartWriting(TaskData task)
    {
        if (task is not { file.FullName: var path, record: { data: not null } record })
            return null;
        try
        {
            var bytes = RecordWriter.Collect(record.makeBinary);
            return Task.Run(() => Write(path, bytes));
        }
        catch (ArgumentException error)
        {
            Log.Error($"Cannot encode the recording for {path}: {error.Message}");
            return null;
        }
    }

    // An abandoned save may still be writing, so each has a temporary file of its own.
    private static bool Write(string path, byte[] bytes)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save the recording to {path}: {error.Message}");
            if (File.Exists(temporary))
                File.Delete(temporary);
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
