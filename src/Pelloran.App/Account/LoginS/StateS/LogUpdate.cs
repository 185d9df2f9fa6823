/*
 * Wires a running attempt: two updaters work on the attempt itself, and each slot runs the one
 * that matches its present node. Replacing the step therefore switches the logic.
 */
using Pelloran.Account.LoginS.StateS.Steps;

namespace Pelloran.Account.LoginS.StateS;

public sealed class LogUpdate : UpdateBehavior<Log>
{
    protected override void Follow(Wiring wire, Log data)
    {
        wire.Run<CheckConnectUpdate>().Run<CheckTimeOutUpdate>();
        wire.Slot(data.connectState).Run<NotConnectUpdate>().Run<HaveConnectUpdate>();
        wire.Slot(data.step)
            .Run<StepStartUpdate>()
            .Run<StepGetDataUpdate>()
            .Run<StepFirebaseAuthUpdate>()
            .Run<StepLoginUpdate>();
    }
}
