using Pelloran.Promo.CrossAdsS;
using Pelloran.Promo.CrossAdsS.AskS;

namespace Pelloran.Promo;

/// <summary>The root of the remote configuration, which is asked for once in a run.</summary>
[StoredIn("CrossAdsS")]
public sealed class CrossAdsManager : Data
{
    /// <summary>The build setting with the configuration server's address.</summary>
    public const string ServerSetting = "Servers:Configuration";

    public readonly VD<State> state = new(new None());

    public static CrossAdsManager instance => Runtime.Current.Single<CrossAdsManager>();

    /// <summary>The server's reply, whatever its result says; null until there is one.</summary>
    public Success? Reply => (state.v as Ask)?.state.v as Success;

    /// <summary>The reply if its result is "success", which is what most readers want.</summary>
    public Success? UsableReply => Reply is { IsUsable: true } reply ? reply : null;

    public static CrossAdsManager get() => instance;

    public abstract class State : Data
    {
        public enum Type
        {
            None,
            Ask,
        }

        public abstract Type getType();
    }
}
