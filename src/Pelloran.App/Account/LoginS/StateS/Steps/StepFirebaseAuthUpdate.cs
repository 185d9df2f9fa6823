/*
 * Takes the step from Not to Auth, then hands Facebook and phone accounts straight on to
 * StepLogin. Each write to the followed state brings Step back. Another kind of account goes to
 * Wait, which no case here leaves.
 */
using State = Pelloran.Account.LoginS.StateS.Steps.StepFirebaseAuth.State;

namespace Pelloran.Account.LoginS.StateS.Steps;

public sealed class StepFirebaseAuthUpdate : AttemptUpdate<StepFirebaseAuth>
{
    protected override void Follow(Wiring wire, StepFirebaseAuth data) => wire.DirtyOn(data.state);

    protected override void Step(StepFirebaseAuth data)
    {
        switch (data.state.v)
        {
            case State.Not:
                data.state.v = State.Auth;
                break;
            case State.Auth when login.account.v is AccountFacebook or AccountPhone:
                login.MoveTo(new StepLogin());
                break;
            case State.Auth:
                data.state.v = State.Wait;
                break;
        }
    }
}
