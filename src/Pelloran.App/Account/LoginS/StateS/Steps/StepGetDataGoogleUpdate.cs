using State = Pelloran.Account.LoginS.StateS.Steps.StepGetDataGoogle.State;

namespace Pelloran.Account.LoginS.StateS.Steps;

/// <summary>Google is offered but never called, so such an attempt ends when it is cancelled or its time is up.</summary>
public sealed class StepGetDataGoogleUpdate : AttemptUpdate<StepGetDataGoogle>
{
    private const float Patience = 300;

    private Routine? wait;

    protected override void Follow(Wiring wire, StepGetDataGoogle data) => wire.DirtyOn(data.state);

    protected override void Step(StepGetDataGoogle data)
    {
        if (data.state.v == State.Wait)
        {
            startRoutine(ref wait, TaskWait());
            return;
        }
        destroyRoutine(wait);
        data.state.v = data.state.v == State.Start ? State.Get : State.Wait;
    }

    private IEnumerable<Wait> TaskWait()
    {
        yield return Wait.Seconds(Patience);
        login.Fail(StateFail.Reason.GetGoogleDataFail);
    }
}
