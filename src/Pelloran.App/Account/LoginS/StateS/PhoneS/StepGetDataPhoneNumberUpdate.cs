/*
 * Runs the updater that matches the phone sub-step, either code request or code entry.
 */
namespace Pelloran.Account.LoginS.StateS.PhoneS;

public sealed class StepGetDataPhoneNumberUpdate : UpdateBehavior<StepGetDataPhoneNumber>
{
    protected override void Follow(Wiring wire, StepGetDataPhoneNumber data) =>
        wire.Slot(data.sub).Run<RequestOTPUpdate>().Run<SendOTPUpdate>();
}
