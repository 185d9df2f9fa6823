/*
 * Fits the data source to login.account and runs the updater that belongs to it. A change of
 * account marks the step dirty, Step then ensures a sub of the matching type, and the slot runs
 * the updater for that type. With no account, or one of another kind, the sub is left alone.
 */
using Pelloran.Account.LoginS.StateS.PhoneS;

namespace Pelloran.Account.LoginS.StateS.Steps;

/// <summary>Chooses the source of the data by the kind of account.</summary>
public sealed class StepGetDataUpdate : AttemptUpdate<StepGetData>
{
    public override bool isShouldDisableUpdate() => true;

    protected override void Follow(Wiring wire, StepGetData data)
    {
        wire.DirtyOn(login.account);
        wire.Slot(data.sub)
            .Run<StepGetDataFacebookUpdate>()
            .Run<StepGetDataPhoneNumberUpdate>()
            .Run<StepGetDataGoogleUpdate>();
    }

    protected override void Step(StepGetData data)
    {
        switch (login.account.v)
        {
            case AccountFacebook:
                data.sub.Ensure<StepGetDataFacebook>();
                break;
            case AccountPhone:
                data.sub.Ensure<StepGetDataPhoneNumber>();
                break;
            case AccountGoogle:
                data.sub.Ensure<StepGetDataGoogle>();
                break;
        }
    }
}
