namespace Pelloran.FileBrowser.Actions;

/// <summary>The idle browser. Its selection and the mark on that are all the clipboard there is.</summary>
public sealed class ActionNone : Action
{
    public readonly VO<State> state = new(State.None);
    public readonly LO<FileSystemInfo> selectFiles = new();

    public enum State
    {
        None,
        Cut,
        Copy,
    }

    public override LO<FileSystemInfo> Marked => selectFiles;

    public override Type getType() => Type.None;
}
