/*
 * Counts a finished batch's result up to its duration and then replaces the whole batch with an
 * idle ActionNone. The routine only adds to the time; each change makes Step run again and
 * compare.
 */
using Pelloran.FileBrowser.Model;

namespace Pelloran.FileBrowser.Actions;

/// <summary>Keeps a result on show for its time, and then selects what the batch produced.</summary>
public abstract class ActionEditResultUpdate<K> : UpdateBehavior<K>
    where K : ActionEditResult
{
    private const float Tick = 1;

    private Routine? timeRoutine;

    public override bool isShouldDisableUpdate() => false;

    protected override void Follow(Wiring wire, K data) =>
        wire.DirtyOn(data.Outcome.Time, data.Outcome.Duration);

    protected override void Step(K data)
    {
        var (time, duration, files) = data.Outcome;
        // With a duration of 3 and a tick of 1, Step waits at 0, 1 and 2 and hands over at 3. A
        // delete leaves no files, so the selection ends up empty.
        if (time.v < duration.v)
            startRoutine(ref timeRoutine, updateTime(time));
        else
            data.findDataInParent<FileSystemBrowser>()
                ?.action.Put(new ActionNone { selectFiles = { vs = [.. files.vs] } });
    }

    private static IEnumerable<Wait> updateTime(VO<float> time)
    {
        while (true)
        {
            yield return Wait.Seconds(Tick);
            time.v += Tick;
        }
    }
}

public sealed class ActionEditSuccessUpdate : ActionEditResultUpdate<ActionEditSuccess>;

public sealed class ActionEditFailUpdate : ActionEditResultUpdate<ActionEditFail>;
