/*
 * Keeps the login logic running on an offline session, with no resume checks beside it.
 */
using Pelloran.Account.LoginS;

namespace Pelloran.Account.Session;

public sealed class ClientOfflineStateUpdate : UpdateBehavior<AppData.State.Offline>
{
    protected override void Follow(Wiring wire, AppData.State.Offline data) =>
        wire.Slot(data.login).Run<LoginUpdate>();
}
