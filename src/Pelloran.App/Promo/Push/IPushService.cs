namespace Pelloran.Promo.Push;

/// <summary>What the app needs of a push service. A host hands in its own with <c>Runtime.Provide</c>.</summary>
public interface IPushService
{
    /// <summary>Raised on any thread, with the extra data of a message that the user opened.</summary>
    event Action<IReadOnlyDictionary<string, object?>?> NotificationOpened;

    static IPushService Current =>
        Runtime.Current.Single<IPushService>(static () => new SilentPushService());

    void Initialize(string appId);

    /// <summary>Asks the user whether messages may be shown; the answer is not awaited.</summary>
    void PromptForPermission();

    /// <summary>Names the channel that the system files the messages under, and gives its answer.</summary>
    string RegisterNotificationChannel(string id, string name);
}

/// <summary>Desktop systems have no kit for the service, so nothing ever arrives.</summary>
internal sealed class SilentPushService : IPushService
{
    public event Action<IReadOnlyDictionary<string, object?>?> NotificationOpened
    {
        add { }
        remove { }
    }

    public void Initialize(string appId) { }

    public void PromptForPermission() { }

    public string RegisterNotificationChannel(string id, string name) => "no channels";
}
