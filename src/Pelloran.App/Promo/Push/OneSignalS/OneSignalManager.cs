using Pelloran.Promo.Push.OneSignalS.StateS;

namespace Pelloran.Promo.Push.OneSignalS;

/// <summary>The root of the push client, which sets the service up once and then keeps what the user opens.</summary>
public sealed class OneSignalManager : Data
{
    public const string AndroidChannel = "channel_002";

    public readonly VD<State> state = new(new NotInit());

    public static OneSignalManager instance => Runtime.Current.Single<OneSignalManager>();

    public static OneSignalManager get() => instance;

    public abstract class State : Data
    {
        public enum Type
        {
            NotInit,
            Init,
            Normal,
        }

        public abstract Type getType();
    }
}

public sealed class OneSignalManagerUpdate : UpdateBehavior<OneSignalManager>
{
    protected override OneSignalManager OwnNode => OneSignalManager.instance;

    protected override void Follow(Wiring wire, OneSignalManager data) =>
        wire.Slot(data.state).Run<NotInitUpdate>().Run<InitUpdate>().Run<NormalUpdate>();
}
