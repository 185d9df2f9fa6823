namespace Pelloran.Account.LoginS.StateS.Steps;

public sealed class StepStartUpdate : AttemptUpdate<StepStart>
{
    protected override void Step(StepStart data) => login.MoveTo(new StepGetData());
}
