using Pelloran.Account.LoginS.StateS.Steps;

namespace Pelloran.Account.LoginS.StateS.PhoneS;

/// <summary>Proves a phone number with a one-time code (OTP).</summary>
public sealed class StepGetDataPhoneNumber : StepGetData.Sub
{
    /// <summary>How long Firebase tries to pick up the code by itself.</summary>
    public const uint PhoneAuthTimeoutMs = 60000;

    public readonly VD<Sub> sub = new(new RequestOTP());

    public override Account.Type getType() => Account.Type.Phone;

    public abstract class Sub : Data
    {
        public enum Type
        {
            RequestOTP,
            SendOTP,
        }

        public abstract Type getType();
    }
}
