using Pelloran.Account.LoginS.StateS;
using Pelloran.Account.LoginS.StateS.PhoneS;
using Pelloran.Account.LoginS.StateS.Steps;
using Log = Pelloran.Account.LoginS.StateS.Log;

namespace Pelloran.Account.LoginS;

/// <summary>One attempt to sign in, or to have a restored session confirmed, with its account.</summary>
public sealed class Login : Data
{
    public readonly VD<State> state = new(new None());
    public readonly VD<Account> account = new(new AccountNone());

    public bool IsIdle => state.v is None;

    /// <summary>The step of the running attempt; null while idle.</summary>
    public Log.Step? Step => (state.v as Log)?.step.v;

    /// <summary>The request for a code or its entry; null at any other point.</summary>
    public StepGetDataPhoneNumber.Sub? PhoneStage =>
        ((Step as StepGetData)?.sub.v as StepGetDataPhoneNumber)?.sub.v;

    /// <summary>As typed; empty for an account of another kind.</summary>
    public string PhoneNumber => (account.v as AccountPhone)?.phoneNumber.v ?? "";

    /// <summary>Whether it checks a restored session, for which nobody is asked anything.</summary>
    public bool IsRecheck => findDataInParent<AppData.State.Disconnect>() is not null;

    /// <summary>Begins a new attempt with the account that it holds, in place of any that runs.</summary>
    public void Start() => state.Put(new Log());

    /// <summary>Ends a running attempt. A reply that is still on its way will be dropped.</summary>
    public void Cancel() => state.Ensure<None>();

    public void Fail(StateFail.Reason reason)
    {
        var ended = new None();
        ended.state.Put(new StateFail { reason = { v = reason } });
        state.Put(ended);
    }

    /// <summary>Moves a running attempt on. The step acts at once, so fill it in first.</summary>
    public void MoveTo(Log.Step step) => (state.v as Log)?.step.Put(step);

    /// <summary>Hands the account to the session and connects it, which ends this attempt.</summary>
    public void Succeed()
    {
        if (findDataInParent<AppData>() is not { } session)
            return;
        if (DataUtils.cloneData(account.v) is { } signedIn)
            session.user.v?.account.Put(signedIn);
        session.state.Put(new AppData.State.Connect());
    }

    public abstract class State : Data
    {
        public enum Type
        {
            None,
            Log,
        }

        public abstract Type getType();
    }
}
