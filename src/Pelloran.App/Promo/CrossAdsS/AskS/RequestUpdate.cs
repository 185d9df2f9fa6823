using System.Text.Json;
using System.Text.RegularExpressions;
using Pelloran.Account;
using Pelloran.Promo.Banners;
using Pelloran.Promo.Images;

namespace Pelloran.Promo.CrossAdsS.AskS;

/// <summary>Asks for the configuration, and falls back on the last readable reply when nobody answers.</summary>
public sealed partial class RequestUpdate : UpdateBehavior<Request>
{
    /// <summary>This call takes Android's code from every system, unlike the header of the same name.</summary>
    private const string Platform = "2";
    private const string UnknownPlatformVersion = "9";

    private Routine? requestRoutine;

    public static string ParsePlatformVersion() =>
        TrailingVersion().Match(Runtime.Current.Device.SystemDescription) is { Success: true } match
            ? match.Groups[1].Value
            : UnknownPlatformVersion;

    public override bool isShouldDisableUpdate() => false;

    protected override void Step(Request data) =>
        startRoutine(ref requestRoutine, TaskRequest(data));

    [GeneratedRegex(@"([\d\.]+)$")]
    private static partial Regex TrailingVersion();

    private IEnumerable<Wait> TaskRequest(Request state)
    {
        var address = ConfigurationServer.Address("/api/list_configs_and_campaigns", Query());
        using var request = WebRequest.Get(address).UpdateHeader().Send();
        yield return Wait.Until(() => request.IsDone);

        var outcome = state.findDataInParent<Ask>()?.state;
        if (ReadBody(request) is not { } body)
        {
            outcome?.Ensure<Fail>();
            yield break;
        }
        // Filled before it is stored, so that no listener sees half a configuration, nor asks
        // for a picture before the cache knows the largest place that shows it: for that, the
        // run's banner is drawn now.
        var reply = new Success();
        reply.parseJson(body);
        RemoteImages.Expect(reply, CampaignPopUpManager.DrawFor(reply));
        outcome?.Put(reply);
    }

    private IEnumerable<(string, string)> Query()
    {
        var device = Runtime.Device;
        yield return ("appid", device.AppIdentifier);
        yield return ("app_version", device.AppVersion);
        yield return ("country_code", Settings.instance.countryCode.v);
        yield return ("lang_code", device.Language.ToLangCode());
        yield return ("platform", Platform);
        yield return ("platform_version", ParsePlatformVersion());
        yield return ("device_info", device.Model);
        if (AppData.instance.UserId is { Length: > 0 } userId)
            yield return ("user_id", userId);
    }

    private JsonElement? ReadBody(WebRequest request)
    {
        // A build without the server must not live on what an earlier build was told.
        if (request.Url.Length == 0)
            return null;
        var store = Runtime.Preferences;
        // The store lets go of a text longer than any reply, such as one that an older build kept.
        if (request.Failed)
            return JsonReading.Parse(store.GetString(Prefs.JSON_CROSS_ADS_KEY));

        var body = JsonReading.Parse(request.Text);
        if (body is not null)
        {
            store.SetString(Prefs.JSON_CROSS_ADS_KEY, request.Text);
            store.Save();
        }
        return body;
    }
}
