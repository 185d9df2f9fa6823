using State = Pelloran.Serial.Recorder.DataRecordTask.State;

namespace Pelloran.Serial.Recorder;

/// <summary>Takes a task's snapshot, runs its clock and records every change in the subtree.</summary>
public sealed class DataRecordTaskUpdate : UpdateBehavior<DataRecordTask>
{
    public override bool isShouldDisableUpdate() => false;

    public override void onAddCallBack(Data data)
    {
        // It must hear a change before any listener that answers with another, or the two would
        // be recorded in reverse.
        data.callBacks.Remove(this);
        data.callBacks.Insert(0, this);
        base.onAddCallBack(data);
    }

    public override void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        if (
            data is { state.v: State.Record, needRecordData.v.data: { } recorded }
            && wrapProperty.p != data
            && LiesWithin(wrapProperty.p, recorded)
        )
            Record(data.record, recorded, wrapProperty, syncs);
        base.onUpdateSync(wrapProperty, syncs);
    }

    protected override void Follow(Wiring wire, DataRecordTask data)
    {
        wire.DirtyOn(data.state);
        wire.On(data.needRecordData, () => data.state.v = State.None);
        // A node that is only referred to is not in the snapshot, so its changes have no place there.
        wire.Slot(data.needRecordData).Subtree();
    }

    protected override void Step(DataRecordTask data)
    {
        if (data.needRecordData.v.data is not { } recorded)
            return;
        if (data.state.v == State.Record)
        {
            dirty = true;
            data.record.t += GameClock.FixedStep;
        }
        else if (data.state.v == State.Start)
        {
            data.record.reset();
            data.record.startTime = Global.getRealTimeInMiliSeconds();
            data.record.data = DataUtils.cloneData(recorded);
            data.state.v = State.Record;
        }
    }

    private static bool LiesWithin(Data? node, Data top) =>
        node == top || (node is not null && LiesWithin(node.getDataParent(), top));

    private static void Record<T>(
        DataRecord record,
        Data recorded,
        WrapProperty property,
        List<Sync<T>> syncs
    )
    {
        try
        {
            record.makeChange(recorded, property, syncs);
        }
        catch (ArgumentException error)
        {
            Log.Error(
                $"Cannot record a change of property {property.n} of {property.p}: {error.Message}"
            );
        }
    }
}
