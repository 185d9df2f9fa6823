using System.Text.Json;
using Pelloran.Account;
using Pelloran.Promo.Versions;

namespace Pelloran.Promo.CrossAdsS.AskS.SuccessS;

/// <summary>What the store says about this app.</summary>
public sealed class AppInfo : Data
{
    public readonly VO<string> app_latest_version = new("");
    public readonly VO<string> appstoreurl = new("");

    /// <summary>
    /// The version gate: a build that is newer than the store's shows no promotion and no sign-in.
    /// With <paramref name="needAppState"/> it is open to whoever is signed in already.
    /// </summary>
    public static bool Can_Show_UI_When_ServerAppVersion_Compare_Application_Version(
        bool needAppState
    )
    {
        if (needAppState && AppData.instance.state.v is not AppData.State.Offline)
            return true;
        var client = CrossAdsManager.instance;
        return IsOpenBy(needAppState ? client.Reply : client.UsableReply);
    }

    /// <summary>Whether a reply opens the version gate: in the editor, or if this build is not newer than the store's.</summary>
    public static bool IsOpenBy(Success? reply) =>
        Logger.IsEditor()
        || reply?.appinfo.v is { } store
            && VersionOrder.Compare(store.app_latest_version.v, Runtime.Current.Device.AppVersion)
                >= 0;

    public void parseJson(JsonElement json)
    {
        json.Read("app_latest_version", app_latest_version);
        json.Read("appstoreurl", appstoreurl);
    }

    public void reset() => parseJson(default);
}
