namespace Pelloran.Account.Panels.Phone;

/// <summary>Starts the countdown afresh whenever its object is switched on.</summary>
public sealed class ResetResendOTPUI : Component
{
    public required ResendOTPUI resendOTPUI;

    protected override void OnEnable() =>
        resendOTPUI.data?.resendOTPState.Ensure<Wait>().time.v = Wait.FullTime;
}
