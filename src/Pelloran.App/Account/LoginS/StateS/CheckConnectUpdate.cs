namespace Pelloran.Account.LoginS.StateS;

/// <summary>Takes the connection for granted: the requests themselves find out whether there is one.</summary>
public sealed class CheckConnectUpdate : UpdateBehavior<Log>
{
    protected override void Follow(Wiring wire, Log data) => wire.DirtyOn(data.connectState);

    protected override void Step(Log data) => data.connectState.Ensure<HaveConnect>();
}
