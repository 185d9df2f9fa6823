/*
 * Moves an unconnected node from Start to Connect if the network is reachable. The write marks the
 * node dirty again, but Step ignores every state except Start, so it cannot loop.
 */
namespace Pelloran.Account.LoginS.StateS;

public sealed class NotConnectUpdate : UpdateBehavior<NotConnect>
{
    public override bool isShouldDisableUpdate() => false;

    protected override void Follow(Wiring wire, NotConnect data) => wire.DirtyOn(data.state);

    protected override void Step(NotConnect data)
    {
        if (
            data.state.v == NotConnect.State.Start
            && Global.instance.networkReachability.v != NetworkReachability.NotReachable
        )
            data.state.v = NotConnect.State.Connect;
    }
}
