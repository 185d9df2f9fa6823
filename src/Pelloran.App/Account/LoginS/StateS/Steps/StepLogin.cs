/*
 * Holds the progress of the request to the server and, for a phone account, the proof sent with
 * it. StepLoginUpdate moves state from Not through the token stages to Log and Wait.
 */
using Pelloran.Account.LoginS.StateS.PhoneS;
using Pelloran.Account.Services;

namespace Pelloran.Account.LoginS.StateS.Steps;

/// <summary>The last step: the request to the account server.</summary>
public sealed class StepLogin : Log.Step
{
    public readonly VO<State> state = new(State.Not);
    public readonly VD<SubData> subData = new(new SubData.SMS());

    public enum State
    {
        Not,
        GetFirebaseToken,
        WaitFirebaseToken,
        Log,
        Wait,
        Fail,
    }

    /// <summary>
    /// Builds the step around a given proof; a plain new StepLogin keeps the default SMS proof with
    /// an empty code.
    /// </summary>
    public static StepLogin With(SubData proof)
    {
        var step = new StepLogin();
        step.subData.Put(proof);
        return step;
    }

    public override Type getType() => Type.Login;

    /// <summary>How a phone number was verified.</summary>
    public abstract class SubData : Data
    {
        public abstract RequestOTP.ServerSendOTP getType();

        public sealed class Firebase : SubData
        {
            public readonly VO<IFirebaseUser?> firebaseUser = new();
            /// <summary>
            /// Stays empty until StepLoginUpdate has fetched the token from firebaseUser.
            /// </summary>
            public readonly VO<string> firebaseToken = new("");

            public override RequestOTP.ServerSendOTP getType() => RequestOTP.ServerSendOTP.Firebase;
        }

        public sealed class SMS : SubData
        {
            public readonly VO<string> otp = new("");

            public override RequestOTP.ServerSendOTP getType() => RequestOTP.ServerSendOTP.SMS;
        }
    }
}
