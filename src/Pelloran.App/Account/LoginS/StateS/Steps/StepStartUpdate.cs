/*
 * Moves an attempt from its starting step straight on to StepGetData.
 */
namespace Pelloran.Account.LoginS.StateS.Steps;

public sealed class StepStartUpdate : AttemptUpdate<StepStart>
{
    public override bool isShouldDisableUpdate() => true;

    protected override void Step(StepStart data) => login.MoveTo(new StepGetData());
}
