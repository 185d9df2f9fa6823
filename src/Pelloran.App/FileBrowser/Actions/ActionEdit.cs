namespace Pelloran.FileBrowser.Actions;

/// <summary>One batch that copies, moves or deletes entries, and then shows how it went.</summary>
public sealed class ActionEdit : Action
{
    public readonly VO<Action> action = new(Action.Copy);
    public readonly VD<State> state = new(new ActionEditStart());

    /// <summary>The whole batch, as it was asked for.</summary>
    public readonly LO<FileSystemInfo> files = new();

    /// <summary>Where the entries go. A delete needs it to exist too.</summary>
    public readonly VO<DirectoryInfo?> destDir = new();

    public enum Action
    {
        Copy,
        Cut,
        Delete,
    }

    public override LO<FileSystemInfo> Marked => files;

    public override Type getType() => Type.Edit;

    public abstract class State : Data
    {
        public enum Type
        {
            Start,
            Process,
            Success,
            Fail,
        }

        public abstract Type getType();
    }
}
