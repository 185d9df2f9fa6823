/*
 * Drives the Facebook source through Start, Get and Wait, one state per pass, since each write to
 * the followed state brings Step back. Get launches the routine that logs in, reads the profile
 * and fills the account before it moves on to StepFirebaseAuth. Wait runs the time limit beside
 * that routine.
 */
using Pelloran.Account.Services;
using State = Pelloran.Account.LoginS.StateS.Steps.StepGetDataFacebook.State;

namespace Pelloran.Account.LoginS.StateS.Steps;

/// <summary>Signs in to Facebook and fetches the player's name.</summary>
public sealed class StepGetDataFacebookUpdate : AttemptUpdate<StepGetDataFacebook>
{
    private const float Patience = 300;
    private const string NamesPath = "/me?fields=first_name,last_name";

    private new Routine? getData;
    private Routine? wait;

    protected override void Follow(Wiring wire, StepGetDataFacebook data) =>
        wire.DirtyOn(data.state);

    protected override void Step(StepGetDataFacebook data)
    {
        // A recheck only asks the server about the session, so no Facebook profile is needed for
        // it.
        if (login.IsRecheck)
        {
            login.MoveTo(new StepLogin());
            return;
        }
        switch (data.state.v)
        {
            case State.Start:
                destroyRoutine(wait);
                data.state.v = State.Get;
                break;
            case State.Get:
                destroyRoutine(wait);
                data.state.v = State.Wait;
                startRoutine(ref getData, TaskGetData(SignInServices.Current.Facebook));
                break;
            case State.Wait:
                startRoutine(ref wait, TaskWait());
                break;
        }
    }

    // The callbacks come on any thread, and only leave their results for this routine to pick up.
    private IEnumerable<Wait> TaskGetData(IFacebookLogin facebook)
    {
        // TrySetResult keeps the first answer, so a repeated callback is ignored instead of
        // throwing.
        var userId = new TaskCompletionSource<string?>();
        facebook.LogInWithReadPermissions(
            ["public_profile", "email"],
            id => userId.TrySetResult(id)
        );
        yield return Wait.Until(() => userId.Task.IsCompleted);
        // A null id ends the attempt even if Facebook reports a login.
        if (!facebook.IsLoggedIn || userId.Task.Result is null)
        {
            Fail();
            yield break;
        }

        var profile = new TaskCompletionSource<IReadOnlyDictionary<string, string>?>();
        facebook.GraphGet(NamesPath, fields => profile.TrySetResult(fields));
        yield return Wait.Until(() => profile.Task.IsCompleted);
        // Both names are required: a reply with first_name but no last_name fails the attempt.
        if (
            profile.Task.Result is not { } names
            || !names.TryGetValue("first_name", out var firstName)
            || !names.TryGetValue("last_name", out var lastName)
        )
        {
            Fail();
            yield break;
        }

        // The account can change while the routine waits, so the profile is written only if it is
        // still a Facebook one.
        if (login.account.v is AccountFacebook account)
        {
            account.userId.v = userId.Task.Result;
            account.firstName.v = firstName;
            account.lastName.v = lastName;
            account.accessToken.v = facebook.CurrentAccessToken;
        }
        login.MoveTo(new StepFirebaseAuth());
    }

    private IEnumerable<Wait> TaskWait() =>
        FailAfter(Patience, StateFail.Reason.GetFacebookDataFail);

    private void Fail() => login.Fail(StateFail.Reason.GetFacebookDataFail);
}
