namespace Pelloran.Account.Session;

/// <summary>Keeps the logic of the session's current state running.</summary>
[StoredIn("AppDataS")]
public sealed class AppDataUpdate : UpdateBehavior<AppData>
{
    protected override AppData OwnNode => AppData.instance;

    protected override void Follow(Wiring wire, AppData data) =>
        wire.Slot(data.state)
            .Run<ClientOfflineStateUpdate>()
            .Run<ClientConnectStateUpdate>()
            .Run<ClientDisconnectStateUpdate>();
}
