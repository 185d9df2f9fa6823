using Pelloran.Account.LoginS;
using Pelloran.Account.LoginS.StateS.PhoneS;
using Pelloran.Account.LoginS.StateS.Steps;
using Log = Pelloran.Account.LoginS.StateS.Log;

namespace Pelloran.Account.Panels;

/// <summary>The paths through the session that the panels draw from.</summary>
internal static class SessionWiring
{
    /// <summary>Goes dirty at each step of the player's sign-in.</summary>
    public static void DirtyOnSignIn(this Wiring wire) =>
        wire.Slot(AppData.instance.state)
            .As<AppData.State.Offline>()
            .Slot(offline => offline.login)
            .DirtyOn(login => login.account)
            .DirtyOnProgress();

    /// <summary>Goes dirty at each step of an attempt, but neither as it ticks nor as a code is typed.</summary>
    public static void DirtyOnProgress(this Followed<Login> attempt)
    {
        var stage = attempt
            .Slot(login => login.state)
            .As<Log>()
            .Slot(log => log.step)
            .As<StepGetData>()
            .Slot(step => step.sub)
            .As<StepGetDataPhoneNumber>()
            .Slot(phone => phone.sub);
        stage.As<RequestOTP>().DirtyOnAny();
        stage
            .As<SendOTP>()
            .DirtyOn(entry => entry.state)
            .Slot(entry => entry.serverData)
            .DirtyOnAny();
    }

    /// <summary>Goes dirty when the user's name or picture may have changed.</summary>
    public static void DirtyOnIdentity(this Wiring wire)
    {
        var signedIn = wire.Slot(AppData.instance.user);
        signedIn.Slot(user => user.account).DirtyOnAny();
        signedIn
            .Slot(user => user.data)
            .Slot(record => record.userData)
            .DirtyOn(profile => profile.full_name, profile => profile.avatar);
    }
}
