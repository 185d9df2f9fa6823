namespace Pelloran.Promo.Push;

/// <summary>The place for a cloud-messaging token. No such service is called, so it stays empty.</summary>
[StoredIn("FCM")]
public sealed class FirebaseMessageManager : Data
{
    public readonly VO<string> fcm = new("");

    public static FirebaseMessageManager instance =>
        Runtime.Current.Single<FirebaseMessageManager>();

    public static FirebaseMessageManager get() => instance;
}

public sealed class FirebaseMessageManagerUpdate : UpdateBehavior<FirebaseMessageManager>
{
    protected override FirebaseMessageManager OwnNode => FirebaseMessageManager.instance;
}
