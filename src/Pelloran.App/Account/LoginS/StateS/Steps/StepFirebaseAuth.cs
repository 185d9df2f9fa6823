namespace Pelloran.Account.LoginS.StateS.Steps;

/// <summary>Lies between a Facebook profile and the server's request. Nothing is asked of Firebase in it.</summary>
public sealed class StepFirebaseAuth : Log.Step
{
    public readonly VO<State> state = new(State.Not);

    public enum State
    {
        Not,
        Auth,
        Wait,
    }

    public override Type getType() => Type.FirebaseAuth;
}
