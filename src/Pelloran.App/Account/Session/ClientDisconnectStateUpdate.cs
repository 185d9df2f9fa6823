/*
 * While the session is disconnected, counts its seconds in the state and runs the login beside the
 * component that decides when the saved account is checked; that component reads the count and
 * sets it back to zero.
 */
using Pelloran.Account.LoginS;

namespace Pelloran.Account.Session;

public sealed class ClientDisconnectStateUpdate : UpdateBehavior<AppData.State.Disconnect>
{
    private Routine? disconnectTime;

    public override bool isShouldDisableUpdate() => false;

    protected override void Follow(Wiring wire, AppData.State.Disconnect data) =>
        wire.Slot(data.login).Run<ClientResumeConnectServerUpdate>().Run<LoginUpdate>();

    protected override void Step(AppData.State.Disconnect data) =>
        startRoutine(ref disconnectTime, updateDisconnectTime(data));

    private static IEnumerable<Wait> updateDisconnectTime(AppData.State.Disconnect session) =>
        SecondCounter.Count(session.time);
}
