using State = Pelloran.Account.LoginS.StateS.Steps.StepGetDataGoogle.State;

namespace Pelloran.Account.LoginS.StateS.Steps;

/// <summary>Google is offered but never called, so such an attempt ends when it is cancelled or its time is up.</summary>
public sealed class StepGetDataGoogleUpdate : AttemptUpdate<StepGetDataGoogle>
{
    private const float Patience = 300;

    private new Routine? getData;
    private Routine? wait;

    /// <summary>The OAuth client that a Google sign-in would name.</summary>
    public string webClientId => Runtime.BuildSettings["Keys:GoogleWebClientId"];

    protected override void Follow(Wiring wire, StepGetDataGoogle data) => wire.DirtyOn(data.state);

    protected override void Step(StepGetDataGoogle data)
    {
        switch (data.state.v)
        {
            case State.Start:
                destroyRoutine(wait);
                destroyRoutine(getData);
                data.state.v = State.Get;
                break;
            case State.Get:
                destroyRoutine(wait);
                startRoutine(ref getData, TaskGetData());
                Run(TaskGetGoogleData());
                data.state.v = State.Wait;
                break;
            case State.Wait:
                startRoutine(ref wait, TaskWait());
                break;
        }
    }

    // With no service to ask, these two end without a result.
    private static IEnumerable<Wait> TaskGetData() => [Wait.Seconds(1)];

    private static IEnumerable<Wait> TaskGetGoogleData() => [];

    private IEnumerable<Wait> TaskWait() => FailAfter(Patience, StateFail.Reason.GetGoogleDataFail);
}
