/*
 * Stands for an attempt not yet connected; NotConnectUpdate takes it from Start to Connect.
 */
namespace Pelloran.Account.LoginS.StateS;

public sealed class NotConnect : Log.ConnectState
{
    public readonly VO<State> state = new(State.Start);

    public enum State
    {
        Start,
        Connect,
        Wait,
    }

    public override Type getType() => Type.NotConnect;
}
