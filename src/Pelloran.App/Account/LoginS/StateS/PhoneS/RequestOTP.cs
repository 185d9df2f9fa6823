namespace Pelloran.Account.LoginS.StateS.PhoneS;

/// <summary>Asks the server for the channel, and the channel for a code.</summary>
public sealed class RequestOTP : StepGetDataPhoneNumber.Sub
{
    public readonly VO<ServerSendOTP> serverSendOTP = new(ServerSendOTP.Firebase);
    public readonly VO<State> state = new(State.CheckDefault);

    /// <summary>Who sends the code and checks it.</summary>
    public enum ServerSendOTP
    {
        Firebase,
        SMS,
    }

    public enum State
    {
        CheckDefault,
        WaitCheckDefault,
        Start,
        Send,
        Wait,
        Success,
        Fail,
    }

    public bool HasFailed => state.v == State.Fail;

    public override Type getType() => Type.RequestOTP;
}
