namespace Pelloran.Serial.Recorder;

/// <summary>Asks for a recording: set the node, then <see cref="State.Start"/>, later <see cref="State.Finish"/>.</summary>
[StoredIn("Record")]
public sealed class DataRecordTask : Data
{
    public readonly VO<ReferenceData<Data>> needRecordData = new();
    public readonly VO<State> state = new(State.None);

    public readonly DataRecord record = new();

    public enum State
    {
        None,
        Start,
        Record,
        Finish,
    }
}
