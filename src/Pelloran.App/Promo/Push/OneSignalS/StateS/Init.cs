/*
 * Makes the single step from Init to Normal: once its node is dirty and has a OneSignalManager
 * above it, OnFrame sets up the service, registers the channel and moves the state on. Each of the
 * two calls catches its own exceptions, so a failing service does not hold the client in Init.
 */
namespace Pelloran.Promo.Push.OneSignalS.StateS;

public sealed class Init : OneSignalManager.State
{
    public override Type getType() => Type.Init;
}

/// <summary>Sets the service up in the frame after the start. The game goes on whatever the service does.</summary>
public sealed class InitUpdate : UpdateBehavior<Init>
{
    private const string ChannelName = "Default Channel";

    public override void update() { }

    protected override void OnFrame()
    {
        if (TakeIfDirty()?.findDataInParent<OneSignalManager>() is not { } client)
            return;
        Log.Info("initOneSignal");
        SetUp(IPushService.Current, client, Runtime);
        RegisterChannel(IPushService.Current);
        client.state.Ensure<Normal>();
    }

    private static void SetUp(IPushService service, OneSignalManager client, Runtime runtime)
    {
        try
        {
            service.Initialize(runtime.BuildSettings["Keys:PushAppId"]);
            // The event can come on any thread, so the handler only posts, and the state is read
            // later inside the posted action. An extra that gets there while the state is not
            // Normal is dropped by the cast.
            service.NotificationOpened += extras =>
                runtime.Post(() => (client.state.v as Normal)?.Record(extras));
            service.PromptForPermission();
        }
        catch (Exception error)
        {
            Log.Error($"Push messages could not be set up: {error}");
        }
    }

    private static void RegisterChannel(IPushService service)
    {
        try
        {
            var answer = service.RegisterNotificationChannel(
                OneSignalManager.AndroidChannel,
                ChannelName
            );
            Log.Debug($"RegisterNotificationChannel: {answer}");
        }
        catch (Exception)
        {
            // Messages arrive without a channel of their own, too.
        }
    }
}
