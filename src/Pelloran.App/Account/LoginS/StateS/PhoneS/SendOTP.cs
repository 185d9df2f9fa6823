using Pelloran.Account.Services;

namespace Pelloran.Account.LoginS.StateS.PhoneS;

/// <summary>A code is on its way to the player, who types it in to be checked.</summary>
public sealed class SendOTP : StepGetDataPhoneNumber.Sub
{
    public readonly VD<ServerData> serverData = new(new ServerData.SMS());
    public readonly VO<State> state = new(State.None);
    public readonly VO<string> otp = new("");

    public enum State
    {
        None,
        Send,
        Wait,
        Success,
        Fail,
    }

    /// <summary>Whether it waits for the player and not for a check.</summary>
    public bool IsEditable => state.v is State.None or State.Fail;

    /// <summary>The code entry of the player's sign-in, if it has come to that.</summary>
    public static SendOTP? Find() => AppData.instance.SignIn?.PhoneStage as SendOTP;

    public static SendOTP With(ServerData channel)
    {
        var entry = new SendOTP();
        entry.serverData.Put(channel);
        return entry;
    }

    public override Type getType() => Type.SendOTP;

    /// <summary>What the channel needs to check a code.</summary>
    public abstract class ServerData : Data
    {
        public abstract RequestOTP.ServerSendOTP getType();

        public sealed class SMS : ServerData
        {
            public override RequestOTP.ServerSendOTP getType() => RequestOTP.ServerSendOTP.SMS;
        }

        public sealed class Firebase : ServerData
        {
            public readonly VO<ForceResendingToken?> forceResendingToken = new();
            public readonly VO<string> verificationId = new("");

            /// <summary>Set only when Firebase confirmed the number by itself.</summary>
            public readonly VO<PhoneCredential?> credential = new();

            public override RequestOTP.ServerSendOTP getType() => RequestOTP.ServerSendOTP.Firebase;
        }
    }
}
