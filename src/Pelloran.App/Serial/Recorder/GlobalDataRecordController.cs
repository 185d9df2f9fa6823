namespace Pelloran.Serial.Recorder;

/// <summary>Keeps the list of recording tasks free of those whose node has left every rooted tree.</summary>
[StoredIn("Record")]
public sealed class GlobalDataRecordController : GameBehavior<GlobalDataRecordController.UpdateData>
{
    public override bool isShouldDisableUpdate() => false;

    protected override void OnCreate() => setData(UpdateData.instance);

    protected override void Follow(Wiring wire, UpdateData data) => wire.Slot(data.dataRecordTasks);

    protected override void OnFrame()
    {
        if (data?.dataRecordTasks is not { } tasks)
            return;
        for (var index = tasks.vs.Count - 1; index >= 0; index--)
            if (tasks.vs[index].data?.needRecordData.v.data?.isHaveRoot() != true)
                tasks.removeAt(index);
    }

    /// <summary>The run's registered recording tasks.</summary>
    public sealed class UpdateData : Data
    {
        public readonly LO<ReferenceData<DataRecordTask>> dataRecordTasks = new();

        public static UpdateData instance => Runtime.Current.Single<UpdateData>();

        public static UpdateData get() => instance;

        /// <summary>The first task that records this very node.</summary>
        public DataRecordTask? find(Data needRecordData) =>
            dataRecordTasks
                .vs.Find(task => task.data?.needRecordData.v.data == needRecordData)
                .data;
    }
}
