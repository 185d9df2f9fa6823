/*
 * Holds the progress of the Google source, which its updater moves from Start through Get to Wait.
 */
namespace Pelloran.Account.LoginS.StateS.Steps;

public sealed class StepGetDataGoogle : StepGetData.Sub
{
    public readonly VO<State> state = new(State.Start);

    public enum State
    {
        Start,
        Get,
        Wait,
    }

    public override Account.Type getType() => Account.Type.Google;
}
