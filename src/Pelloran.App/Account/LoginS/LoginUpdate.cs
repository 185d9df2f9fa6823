/*
 * Runs the logic of whichever state the attempt holds: NoneUpdate when idle, LogUpdate when
 * running.
 */
using Pelloran.Account.LoginS.StateS;

namespace Pelloran.Account.LoginS;

public sealed class LoginUpdate : UpdateBehavior<Login>
{
    public override bool isShouldDisableUpdate() => false;

    protected override void Follow(Wiring wire, Login data) =>
        wire.Slot(data.state).Run<NoneUpdate>().Run<LogUpdate>();
}
