/*
 * Moves the client on to Init, or does nothing while no OneSignalManager is above the node.
 */
namespace Pelloran.Promo.Push.OneSignalS.StateS;

public sealed class NotInit : OneSignalManager.State
{
    public override Type getType() => Type.NotInit;
}

public sealed class NotInitUpdate : UpdateBehavior<NotInit>
{
    protected override void Step(NotInit data) =>
        data.findDataInParent<OneSignalManager>()?.state.Ensure<Init>();
}
