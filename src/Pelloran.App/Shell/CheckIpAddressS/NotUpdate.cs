/*
 * Runs the behavior that matches the state in sub, RequestUpdate or RetryUpdate.
 */
using Pelloran.Shell.CheckIpAddressS.NotS;

namespace Pelloran.Shell.CheckIpAddressS;

public sealed class NotUpdate : UpdateBehavior<Not>
{
    protected override void Follow(Wiring wire, Not data) =>
        wire.Slot(data.sub).Run<RequestUpdate>().Run<RetryUpdate>();
}
