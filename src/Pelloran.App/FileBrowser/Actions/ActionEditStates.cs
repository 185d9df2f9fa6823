namespace Pelloran.FileBrowser.Actions;

public sealed class ActionEditStart : ActionEdit.State
{
    public override Type getType() => Type.Start;
}

public sealed class ActionEditProcess : ActionEdit.State
{
    public readonly VO<State> state = new(State.Process);

    /// <summary>What is still to do; the first is in work.</summary>
    public readonly LO<FileSystemInfo> files = new();

    /// <summary>The copied or moved entries, at their new places.</summary>
    public readonly LO<FileSystemInfo> successFiles = new();

    public enum State
    {
        Process,
        Success,
        Fail,
    }

    public override Type getType() => Type.Process;
}

/// <summary>The end of a batch, which is shown for a while.</summary>
public abstract class ActionEditResult : ActionEdit.State
{
    protected const float ShownSeconds = 3;

    // The two results declare these themselves, in different orders.
    public abstract (VO<float> Time, VO<float> Duration, LO<FileSystemInfo> Files) Outcome { get; }
}

public sealed class ActionEditSuccess : ActionEditResult
{
    public readonly VO<float> time = new(0);
    public readonly VO<float> duration = new(ShownSeconds);
    public readonly LO<FileSystemInfo> successFiles = new();

    public override (VO<float> Time, VO<float> Duration, LO<FileSystemInfo> Files) Outcome =>
        (time, duration, successFiles);

    public override Type getType() => Type.Success;
}

public sealed class ActionEditFail : ActionEditResult
{
    /// <summary>The first entry not done; none when the batch was stopped during its last.</summary>
    public readonly VO<FileSystemInfo?> failFile = new();
    public readonly LO<FileSystemInfo> successFiles = new();
    public readonly VO<float> time = new(0);
    public readonly VO<float> duration = new(ShownSeconds);

    public override (VO<float> Time, VO<float> Duration, LO<FileSystemInfo> Files) Outcome =>
        (time, duration, successFiles);

    public override Type getType() => Type.Fail;
}
