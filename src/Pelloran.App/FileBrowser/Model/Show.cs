namespace Pelloran.FileBrowser.Model;

/// <summary>How the browser displays folders.</summary>
public abstract class Show : Data
{
    public enum Type
    {
        Single,
    }

    public abstract Type getType();

    public abstract class UIData : Data
    {
        public abstract Type getType();

        public abstract bool processEvent(KeyEvent e);
    }
}

/// <summary>One folder at a time.</summary>
public sealed class SingleShow : Show
{
    public readonly VD<ShowDirectory> showDirectory = new(new());

    public override Type getType() => Type.Single;
}
