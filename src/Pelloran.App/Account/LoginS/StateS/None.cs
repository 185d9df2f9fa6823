namespace Pelloran.Account.LoginS.StateS;

/// <summary>No attempt runs.</summary>
public sealed class None : Login.State
{
    public readonly VD<State> state = new(new StateNormal());

    public override Type getType() => Type.None;

    /// <summary>How the last attempt ended.</summary>
    public abstract class State : Data
    {
        public enum Type
        {
            Normal,
            Success,
            Fail,
        }

        public abstract Type getType();
    }
}

/// <summary>Never tried, or cancelled.</summary>
public sealed class StateNormal : None.State
{
    public override Type getType() => Type.Normal;
}

/// <summary>Never seen in a tree: a success takes the whole attempt out of the session.</summary>
public sealed class StateSuccess : None.State
{
    public override Type getType() => Type.Success;
}
