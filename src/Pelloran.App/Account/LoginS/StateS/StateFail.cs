/*
 * Ends a sign-in attempt that went wrong and holds the reason for it; a state built without one
 * reads as TimeOut.
 */
namespace Pelloran.Account.LoginS.StateS;

public sealed class StateFail : None.State
{
    public readonly VO<Reason> reason = new(Reason.TimeOut);

    public enum Reason
    {
        TimeOut,
        ConnectFail,
        WrongPassword,
        GetFacebookDataFail,
        GetGoogleDataFail,
        RequestLoginFail,
        ServerReturnFail,
        FirebaseAuthFailCancel,
        FirebaseAuthFailFault,
    }

    public override Type getType() => Type.Fail;
}
