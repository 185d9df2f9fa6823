/*
 * Takes the last sign-in step from Not to Wait once the Log has a connection. A Firebase proof
 * fetches its token first, other proofs go straight to Log, where the request starts, and Wait
 * runs a timer beside it. A lost connection or a spent timer sets the state back to Not, from
 * where the round begins again when connected.
 */
using State = Pelloran.Account.LoginS.StateS.Steps.StepLogin.State;

namespace Pelloran.Account.LoginS.StateS.Steps;

/// <summary>Sends the request that fits the account and the session, one at a time.</summary>
public sealed partial class StepLoginUpdate : AttemptUpdate<StepLogin>
{
    private const float Patience = 120;

    private Routine? request;
    private Routine? wait;

    protected override void Follow(Wiring wire, StepLogin data)
    {
        wire.DirtyOn(data.state, login.account);
        wire.Parent<Log>().DirtyOn(log => log.connectState);
    }

    protected override void Step(StepLogin data)
    {
        // Without a connection all progress is dropped; with one, Not moves on at once. The Not
        // case below therefore runs only while offline, to stop both routines.
        if (data.findDataInParent<Log>()?.connectState.v is not HaveConnect)
            data.state.v = State.Not;
        else if (data.state.v == State.Not)
            data.state.v = State.GetFirebaseToken;

        switch (data.state.v)
        {
            case State.Not:
                destroyRoutine(request);
                destroyRoutine(wait);
                break;
            case State.GetFirebaseToken when data.subData.v is StepLogin.SubData.Firebase firebase:
                Run(getFirebaseToken(data, firebase));
                break;
            case State.GetFirebaseToken:
                data.state.v = State.Log;
                break;
            case State.Log:
                destroyRoutine(wait);
                startRoutine(ref request, TaskRequest(data));
                data.state.v = State.Wait;
                break;
            case State.Wait:
                startRoutine(ref wait, TaskWait(data));
                break;
        }
    }

    private static IEnumerable<Wait> TaskWait(StepLogin step)
    {
        yield return Wait.Seconds(Patience);
        step.state.v = State.Not;
    }

    private IEnumerable<Wait> getFirebaseToken(StepLogin step, StepLogin.SubData.Firebase firebase)
    {
        // WaitFirebaseToken has no case in Step, so later passes don't begin a second fetch.
        step.state.v = State.WaitFirebaseToken;
        if (firebase.firebaseUser.v?.TokenAsync() is { } token)
        {
            yield return Wait.Until(() => token.IsCompleted);
            if (!token.IsCompletedSuccessfully)
            {
                login.Fail(StateFail.Reason.RequestLoginFail);
                yield break;
            }
            firebase.firebaseToken.v = token.Result;
            AppData.instance.user.v?.oldIdToken.v = token.Result;
        }
        // The state may have gone back to Not during the wait, for example on a lost connection,
        // and then Log must not follow. With no Firebase user the token is skipped.
        if (step.state.v == State.WaitFirebaseToken)
            step.state.v = State.Log;
    }

    /// <summary>
    /// A recheck asks about the session for all three kinds of account. Otherwise a Google account,
    /// or none, gets an empty routine and nothing is sent.
    /// </summary>
    private IEnumerable<Wait> TaskRequest(StepLogin step) =>
        login.account.v switch
        {
            AccountFacebook or AccountPhone or AccountGoogle when login.IsRecheck => CheckSession(),
            AccountFacebook account => SignInByFacebook(account),
            AccountPhone => SignInByPhone(step.subData.v),
            _ => [],
        };
}
