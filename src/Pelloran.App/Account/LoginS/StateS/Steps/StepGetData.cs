namespace Pelloran.Account.LoginS.StateS.Steps;

/// <summary>Gathers what the server needs to know about the account.</summary>
public sealed class StepGetData : Log.Step
{
    public readonly VD<Sub> sub = new();

    public override Type getType() => Type.GetData;

    /// <summary>The source for one kind of account.</summary>
    public abstract class Sub : Data
    {
        public abstract Account.Type getType();
    }
}
