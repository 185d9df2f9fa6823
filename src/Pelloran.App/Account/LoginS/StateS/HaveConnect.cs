/*
 * Marks an attempt as connected; CheckConnectUpdate ensures this node in connectState.
 */
namespace Pelloran.Account.LoginS.StateS;

public sealed class HaveConnect : Log.ConnectState
{
    public override Type getType() => Type.HaveConnect;
}
