/*
 * Turns a request to log out into the end of the session, in two passes over the connection's
 * state. Logout starts the server request and moves the state to LoggingOut, and that change
 * brings the pass that starts the timer. Whichever routine finishes first calls logOut, which also
 * leaves Facebook and puts the session offline.
 */
using Pelloran.Account.Services;
using Connect = Pelloran.Account.AppData.State.Connect;

namespace Pelloran.Account.Session;

/// <summary>Carries out a logout. The session ends whatever the server says, and if it says nothing.</summary>
public sealed class ClientConnectStateUpdate : UpdateBehavior<Connect>
{
    /// <summary>
    /// Seconds allowed for the server's reply.
    /// </summary>
    private const float Patience = 15;

    private Routine? logOutRoutine;
    private Routine? waitForLogoutRoutine;

    public override bool isShouldDisableUpdate() => false;

    public void logOut()
    {
        if (data?.findDataInParent<AppData>() is not { } session)
            return;
        if (SignInServices.Current.Facebook is { IsLoggedIn: true } facebook)
            facebook.LogOut();
        session.state.Ensure<AppData.State.Offline>();
    }

    protected override void Follow(Wiring wire, Connect data) => wire.DirtyOn(data.state);

    protected override void Step(Connect data)
    {
        if (data.state.v == Connect.State.LoggingOut)
        {
            startRoutine(ref waitForLogoutRoutine, TaskWaitForLogout());
            return;
        }
        destroyRoutine(waitForLogoutRoutine);
        if (data.state.v == Connect.State.Logout)
        {
            startRoutine(ref logOutRoutine, TaskLogout());
            // Follow watches this value, so writing it brings another pass; that pass finds
            // LoggingOut and cannot send a second request.
            data.state.v = Connect.State.LoggingOut;
        }
    }

    private IEnumerable<Wait> TaskLogout()
    {
        using var request = AccountServer.LogOut();
        yield return AccountServer.Exchange(request);
        logOut();
    }

    private IEnumerable<Wait> TaskWaitForLogout()
    {
        yield return Wait.Seconds(Patience);
        logOut();
    }
}
