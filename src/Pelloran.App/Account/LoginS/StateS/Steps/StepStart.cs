/*
 * Marks the start of an attempt and holds no data.
 */
namespace Pelloran.Account.LoginS.StateS.Steps;

public sealed class StepStart : Log.Step
{
    public override Type getType() => Type.Start;
}
